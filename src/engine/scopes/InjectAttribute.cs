namespace LittlePizzeria.Engine;

/// <summary>Marks a field, property or method that <see cref="IResolver.Inject"/> fills or calls.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

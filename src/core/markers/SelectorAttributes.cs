namespace ZeltoCore.Utils;

/// <summary>Marks a field that holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; init; }
}

/// <summary>Marks a field that holds a tag.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TagSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; init; }
}

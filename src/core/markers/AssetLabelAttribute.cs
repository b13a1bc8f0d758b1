namespace ZeltoSoft.Core.Utils.AssetLoader;

/// <summary>Marks a field that holds the label of an asset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetLabelAttribute : Attribute;

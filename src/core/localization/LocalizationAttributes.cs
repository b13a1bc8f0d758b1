namespace ZeltoSoft.Core.Utils.Localization.Attributes;

/// <summary>Marks a field that holds a localisation term.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizationAliasDropdownAttribute : Attribute;

/// <summary>Marks a field that holds a localized string.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizedStringDropdownAttribute : Attribute;

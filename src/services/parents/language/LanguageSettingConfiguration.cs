namespace Common.UI.LanguageChooser;

/// <param name="OutlineImage">Shown while the language is the current one.</param>
public readonly record struct LanguageSettingConfiguration(LanguageCode CurrentLanguage, SceneObject OutlineImage);

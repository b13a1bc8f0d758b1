/*
 * Switches on the outline of the entry whose language code, written as text, equals the current
 * locale's name, and switches the others off. It listens for language changes only while enabled.
 */
namespace Common.UI.LanguageChooser;

/// <summary>Shows the mark of the current language.</summary>
public sealed class LanguageContent : Component
{
    public required IReadOnlyList<LanguageSettingConfiguration> LanguageSettings { get; init; }

    public void ChangeLanguage()
    {
        foreach (var (language, image) in LanguageSettings)
            image.SetActive(Localization.Current.Name == language.ToString());
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += ChangeLanguage;
        // Catches up with a change of language made while the component was disabled and
        // unsubscribed.
        ChangeLanguage();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= ChangeLanguage;
}

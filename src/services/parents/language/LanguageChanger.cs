/*
 * Lists the languages and switches between them. A click runs ChangeLanguage, which sets the
 * language through Localization, raises LanguageChanged and repaints the entries. Localization
 * alone holds the current choice, so OnShow repaints from it each time the screen appears.
 */
namespace Game;

/// <summary>The screen on which the language is chosen. Each one is named in itself.</summary>
public sealed class LanguageChanger : BaseScreen
{
    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null test.
    /// </summary>
    public event Action LanguageChanged = () => { };

    public required IReadOnlyList<LanguageParameter> LanguageParameters { get; init; }
    public required Color SelectedColor { get; init; }
    public required Color DeSelectedColor { get; init; }
    public required Color DeSelectedTextColor { get; init; }

    /// <summary>
    /// An exact, case-sensitive match, so LanguageName must be spelt as Localization spells it.
    /// </summary>
    public static bool IsCurrentLanguageSelected(string languageName) => Localization.Current.Name == languageName;

    public static void SetLanguageName(LanguageParameter parameter) =>
        parameter.LanguageText.Text = Localization.Translate(parameter.LanguageTerm, parameter.LanguageName) ?? "";

    public static void SwitchLanguageObjectsColor(LanguageParameter parameter, Color outlineColor, Color textColor) =>
        (parameter.LanguageImage.Color, parameter.LanguageText.Color) = (outlineColor, textColor);

    public void ChangeLanguage(LanguageParameter parameter)
    {
        if (IsCurrentLanguageSelected(parameter.LanguageName))
            return;

        SetCurrentAppLanguage(parameter.LanguageName);
        ActivateSelectedLanguage();
    }

    public void SetCurrentAppLanguage(string languageName)
    {
        Localization.SetLanguage(languageName);
        // Raised after the switch, so that handlers such as ForParentScreen.LocalizeVersionText
        // already translate into the new language.
        LanguageChanged();
    }

    public void ActivateSelectedLanguage()
    {
        // Goes through all entries, so the one chosen before loses its colour as the new one gains
        // it.
        foreach (var parameter in LanguageParameters)
        {
            SetLanguageName(parameter);
            if (IsCurrentLanguageSelected(parameter.LanguageName))
                SwitchLanguageObjectsColor(parameter, SelectedColor, SelectedColor);
            else
                SwitchLanguageObjectsColor(parameter, DeSelectedColor, DeSelectedTextColor);
        }
    }

    protected override void Awakened()
    {
        foreach (var parameter in LanguageParameters)
            parameter.LanguageButton.Clicked += () => ChangeLanguage(parameter);
    }

    protected override void OnShow() => ActivateSelectedLanguage();

    protected override void OnHide() { }

    protected override void OnDestroy()
    {
        // The click handlers are lambdas that were not kept, so they are removed by clearing each
        // button.
        foreach (var parameter in LanguageParameters)
            parameter.LanguageButton.RemoveAllListeners();
    }
}

using Common.UI.LanguageChooser;

namespace Game;

/// <summary>The button of one language.</summary>
/// <param name="LanguageImage">The button's outline.</param>
public readonly record struct LanguageParameter(
    LanguageCode LanguageTypeCode,
    string LanguageTerm,
    Button LanguageButton,
    UiImage LanguageImage,
    Label LanguageText)
{
    public string LanguageName => LanguageTypeCode.ToString();
}

namespace Common.UI.LanguageChooser;

/// <summary>The interface languages, each under the name that the localisation knows it by.</summary>
public enum LanguageCode
{
    English,
    Russian,
    German,
    Spanish,
    Italian,
    Portuguese,
    French,
    Dutch,
    Swedish,
}

public static class LanguageCodes
{
    private static readonly string[] Codes = ["en", "ru", "de", "es", "it", "pt", "fr", "nl", "sv"];

    public static string TwoLetters(this LanguageCode language) => Codes[(int)language];
}

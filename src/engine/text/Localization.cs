using Newtonsoft.Json;

namespace LittlePizzeria.Engine;

/// <param name="Name">In English, as its file in assets/text is called.</param>
/// <param name="Code">Two letters.</param>
public sealed record Language(string Name, string Code, bool IsRightToLeft = false);

/// <summary>The interface language, which is kept between runs, and the translations of terms.</summary>
public static class Localization
{
    private const string PreferenceKey = "language";

    private static readonly RunLocal<State> Run = new(() => new State());

    public static event Action? LanguageChanged
    {
        add => Run.Value.Changed += value;
        remove => Run.Value.Changed -= value;
    }

    public static Language Current => Run.Value.Current;

    /// <summary>Starts with the language chosen last time, else the system's, else the first.</summary>
    public static void Offer(params Language[] languages)
    {
        var chosen = Preferences.GetString(PreferenceKey);
        Run.Value.Languages = languages;
        Run.Value.Current = Array.Find(languages, language => language.Name == chosen)
            ?? Array.Find(languages, language => language.Code == Host.Device.Language)
            ?? languages[0];
    }

    /// <summary>A language that is not on offer changes nothing.</summary>
    public static void SetLanguage(string name)
    {
        if (Array.Find(Run.Value.Languages, language => language.Name == name) is not { } language)
            return;

        Run.Value.Current = language;
        Preferences.SetString(PreferenceKey, name);
        Preferences.Flush();
        Run.Value.Changed?.Invoke();
    }

    /// <returns>None when the language lacks the term.</returns>
    public static string? Translate(string term, string? language = null) =>
        Terms(language ?? Current.Name).GetValueOrDefault(term);

    /// <summary>All terms of a language, read from its file when they are first needed.</summary>
    public static Dictionary<string, string> Terms(string language)
    {
        if (Run.Value.Terms.TryGetValue(language, out var terms))
            return terms;

        var path = Path.Combine(Assets.Folder, "text", language + ".json");
        return Run.Value.Terms[language] =
            File.Exists(path) ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path))! : [];
    }

    private sealed class State
    {
        public Language[] Languages { get; set; } = [];
        public Language Current { get; set; } = new("English", "en");
        public Dictionary<string, Dictionary<string, string>> Terms { get; } = [];
        public Action? Changed { get; set; }
    }
}

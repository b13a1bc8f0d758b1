using Common.UI.LanguageChooser;

namespace LittlePizzeria.Playtest;

/// <summary>Collects what is wrong with the texts that it is shown.</summary>
internal sealed class Proofreader
{
    private readonly HashSet<string> _seen = [];
    private readonly List<string> _faults = [];

    public void Read(IEnumerable<Label> labels)
    {
        foreach (var label in labels.Where(label => _seen.Add($"{label.SceneObject}")))
        {
            if (FaultOf(label) is { } fault)
                _faults.Add($"{label.SceneObject} {fault}: \"{label.Text}\"");
        }
    }

    /// <summary>Also names the terms that the language lacks, and the app's labels that were never shown.</summary>
    public List<string> Verdict(LanguageCode language) =>
    [
        .. _faults,
        .. Enum.GetNames<LanguageCode>().SelectMany(other => Localization.Terms(other).Keys).Distinct()
            .Where(term => string.IsNullOrWhiteSpace(Localization.Translate(term, $"{language}")))
            .Select(term => $"the term {term} is missing"),
        .. Scenes.World.FindAll<Label>().Select(label => $"{label.SceneObject}").Except(_seen)
            .Select(label => $"{label} was never shown"),
    ];

    private static string? FaultOf(Label label) =>
        label.Text == "" ? "is empty"
        : label.Layout.HasMissingGlyphs ? "lacks a glyph"
        : label.Layout.Overflows ? "overflows"
        : null;
}

using ZeltoSoft.Core.Utils.Localization.Scripts;

namespace ZeltoCore.Utils.TextFix;

/// <summary>
/// Fits a text to the language: larger for scripts that need it, and turned round for right-to-left ones.
/// </summary>
public sealed class ScaleTextFont : Component
{
    private const int LargestFont = 300;

    private static readonly (string Code, float Factor)[] DenseScripts =
        [("ko", 1.35f), ("he", 1.5f), ("ar", 1.5f), ("ja", 1.25f)];

    private (float FontSize, float LineSpacing) _start;
    private Language? _lastLanguage;
    private string _lastText = "";
    private bool _isTurningRound;

    /// <summary>Adjusts the text at the start, and at every change of language.</summary>
    public bool IsSelfExecute { get; init; } = true;

    public IReadOnlyList<LanguagesForScale> LanguagesForScale { get; set; } = [];
    public Label? Text { get; init; }

    /// <summary>Replaces the entries with the usual ones for the text's present size.</summary>
    public void Reset() => LanguagesForScale = Text == null ? [] : Array.ConvertAll(DenseScripts, script =>
        new LanguagesForScale(
            script.Code, Math.Min((int)(Text.FontSize * script.Factor), LargestFont), Text.LineSpacing));

    public void ScaleFontSize()
    {
        if (IsSelfExecute)
            ForceScaleFontSize();
    }

    public void ForceScaleFontSize()
    {
        if (Text == null)
            return;

        var language = Localization.Current;
        var entry = LanguagesForScale.FirstOrDefault(entry => entry.LanguageCode.Contains(language.Code));
        (Text.FontSize, Text.LineSpacing) = entry == null ? _start : (entry.FontScale, entry.LineSpacing);
        if (!language.IsRightToLeft)
            return;

        // Turning a text round a second time would undo the first.
        if (Text.SceneObject.TryGet<LocalizedTextBase>() is { } localized)
        {
            TurnRoundAtEndOfFrame(localized).Forget();
        }
        else if (language == _lastLanguage)
        {
            Text.Text = _lastText;
        }
        else
        {
            FixRTL(Text.Text);
            (_lastLanguage, _lastText) = (language, Text.Text);
        }
    }

    /// <summary>
    /// Shows a right-to-left text so that it begins on the top line, and every line reads from the right.
    /// </summary>
    public void FixRTL(string newText)
    {
        if (Text == null || newText.Length == 0)
            return;

        // The label must meet the words in reading order to break the lines in the right places.
        Text.Text = EachLineReversed(ArabicShaper.Shape(newText).Split('\n'));
        Text.Text = EachLineReversed(Text.Layout.Lines.Select(line => line.Text.Trim())).TrimEnd('\n');
    }

    protected override void OnCreate() => _start = Text == null ? default : (Text.FontSize, Text.LineSpacing);

    protected override void OnStart() => ScaleFontSize();

    protected override void OnEnable() => Localization.LanguageChanged += ScaleFontSize;

    protected override void OnDisable() => Localization.LanguageChanged -= ScaleFontSize;

    /// <summary>
    /// By the end of the frame the localized text has followed the language, whether it hears of the change
    /// before this component or after it.
    /// </summary>
    private async Task TurnRoundAtEndOfFrame(LocalizedTextBase localized)
    {
        if (_isTurningRound)
            return;

        _isTurningRound = true;
        try
        {
            await Wait.EndOfFrame(Lifetime);
        }
        finally
        {
            _isTurningRound = false;
        }

        if (Localization.Current.IsRightToLeft)
            FixRTL(localized.InReadingOrder);
    }

    private static string EachLineReversed(IEnumerable<string> lines) =>
        string.Join('\n', lines.Select(line => string.Join(' ', line.Split(' ').Reverse())));
}

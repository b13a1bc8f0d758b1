/*
 * Turns the command line into an immutable record of settings, or stops with an exception whose
 * message is fit to show the user. Parse works through a queue of arguments, and an option that
 * needs a value takes the next entry from that same queue. Each option yields a changed copy of
 * the record, so when one is repeated the last wins. Even after --help, a later bad argument still
 * throws.
 */
using System.Globalization;

namespace LittlePizzeria.Desktop;

public sealed class OptionException(string problem) : Exception($"{problem} Try --help.");

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Help = """
        Little Pizzeria, a cooking game for small children.

        Usage: LittlePizzeria [options]

          --size WxH       the window's size (default: as large as fits the screen, at 16:9)
          --fullscreen     fill the screen
          --data DIR       where the grown-ups' choices are kept: the terms accepted, the language and
                           the region; with the anonymous account and the usage events not yet sent.
                           A game that is left is not kept. (default: in the user's application-data
                           folder)
          --settings FILE  read the settings from this file
          --help           show this text
          --version        show the version
        """;

    /// <summary>
    /// Both bounds are allowed, for width and height alike: 200x8192 passes, 199x300 does not.
    /// </summary>
    private const int ShortestSide = 200, LongestSide = 8192;

    /// <summary>None to fit the screen.</summary>
    public (int Width, int Height)? Size { get; private init; }
    public bool IsFullScreen { get; private init; }
    public string? SettingsFile { get; private init; }
    public bool WantsHelp { get; private init; }
    public bool WantsVersion { get; private init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist, and nothing is created
    /// here.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LittlePizzeria");

    public static Options Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Options();
        while (rest.TryDequeue(out var name))
        {
            options = name switch
            {
                "--size" => options with { Size = ParseSize(ValueOf(name)) },
                "--fullscreen" => options with { IsFullScreen = true },
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(name)) },
                "--settings" => options with { SettingsFile = ValueOf(name) },
                "--help" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw new OptionException($"There is no option '{name}'."),
            };
        }

        return options;

        // Refusing a value that starts with "--" makes "--data --fullscreen" report a missing
        // value instead of swallowing the second option.
        string ValueOf(string name) =>
            rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--")
                ? value
                : throw new OptionException($"{name} needs a value.");
    }

    /// <summary>
    /// "1280x720" splits into two parts that both parse; "1280" or "1x2x3" fails on the number of
    /// parts, and a null side fails the { } patterns.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && (ParseSide(width), ParseSide(height)) is ({ } w, { } h)
            ? (w, h)
            : throw new OptionException($"--size needs WxH, each from {ShortestSide} to {LongestSide}, not '{text}'.");

    /// <summary>
    /// Gives null instead of throwing, so that ParseSize can quote the whole text in one message.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}

/*
 * Reads the options of a command from its words on demand. The constructor refuses unknown options
 * at once, while a missing or malformed value is noticed only when a command asks for it. Both end
 * in a UsageException, whose message Program prints for the user.
 */
using System.Globalization;

namespace LittlePizzeria.Playtest;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>The options of one command.</summary>
internal sealed class Arguments
{
    private readonly string[] _words;

    /// <param name="usage">An option that is not named in it is refused.</param>
    public Arguments(string[] words, string usage)
    {
        _words = words;
        // Splitting at blanks and brackets turns a usage text such as "[--size 1280x720]" into
        // words, among them "--size", which is then known.
        var known = usage.Split(' ', '[', ']');
        var options = words.Where(word => word.StartsWith("--", StringComparison.Ordinal));
        if (options.Except(known).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no option {unknown}.");
    }

    public bool Has(string option) => _words.Contains(option);

    /// <summary>
    /// An absent option gives null, but one that ends the line has no next word and throws. Of a
    /// repeated option the first counts.
    /// </summary>
    public string? Text(string option) => !Has(option) ? null
        : _words.ElementAtOrDefault(Array.IndexOf(_words, option) + 1)
            ?? throw new UsageException($"{option} needs a value.");

    public int? Number(string option) => Text(option) is { } text ? ToNumber(option, text) : null;

    /// <summary>Two numbers with a sign between them, as in 1280x720.</summary>
    public (int First, int Second)? Pair(string option, char separator) => Text(option)?.Split(separator) switch
    {
        null => null,
        [var first, var second] => (ToNumber(option, first), ToNumber(option, second)),
        _ => throw new UsageException($"{option} needs two numbers with '{separator}' between them."),
    };

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to turn away one that matches no
    /// member.
    /// </summary>
    public T? Choice<T>(string option)
        where T : struct, Enum => Text(option) is not { } text ? null
        : Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value
        : throw new UsageException($"{option} takes one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// NumberStyles.None allows digits only: "-5", "+5" and " 5" are refused, as is a number too
    /// large for an int.
    /// </summary>
    private static int ToNumber(string option, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{option} cannot take '{text}'.");
}

/*
 * Cuts a line into phrases, numbers and single characters, then joins the pieces in reverse order,
 * each unchanged inside unless it is a lone bracket.
 */
using System.Text.RegularExpressions;

namespace LittlePizzeria.Engine;

/// <summary>Turns a right-to-left line round, except for the numbers and the left-to-right phrases in it.</summary>
internal static partial class VisualOrder
{
    private const string Brackets = "()[]{}<>«»";
    private const string RightToLeft = @"\u0590-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFC";
    private const string Letter = $@"[\p{{L}}-[{RightToLeft}]]\p{{M}}*";
    private const string Filler = $"[^{RightToLeft}()]*";
    private const string Phrase = $@"{Letter}(?:{Filler}(?:{Letter}|[0-9]|\({Filler}\)))*";
    private const string Number = @"\d+(?:[.,:/-]\d+)*%?";
    private const string Character = @"(?:\p{Cs}{2}|.)\p{M}*";

    public static string Of(string line) => string.Concat(Pieces().Matches(line).Select(Mirrored).Reverse());

    /// <summary>
    /// Brackets lists partners side by side, so flipping the lowest bit of an index swaps them: 0
    /// for 1, 2 for 3.
    /// </summary>
    private static string Mirrored(Match piece) =>
        piece.Value is [var only] && Brackets.IndexOf(only) is >= 0 and var index
            ? Brackets[index ^ 1].ToString()
            : piece.Value;

    /// <summary>
    /// Order matters: the single character comes last, or it would split phrases and numbers.
    /// </summary>
    [GeneratedRegex($"{Phrase}|{Number}|{Character}")]
    private static partial Regex Pieces();
}

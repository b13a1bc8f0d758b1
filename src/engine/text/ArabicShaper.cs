using System.Globalization;
using System.Text;

namespace LittlePizzeria.Engine;

/// <summary>
/// Prepares right-to-left text for a <see cref="Label"/>, which draws from the left and joins nothing.
/// </summary>
public static class ArabicShaper
{
    private const char Lam = 'ل';
    private const char Tatweel = 'ـ';

    /// <summary>
    /// Each line with its letters joined, in the order in which it is drawn. Diacritics and digits are kept.
    /// </summary>
    public static string Shape(string text) =>
        string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(line => VisualOrder.Of(Join(line))));

    private static string Join(string line)
    {
        var joined = new StringBuilder(line.Length);
        var canJoinBefore = false;
        for (var i = 0; i < line.Length;)
        {
            var (letter, forms, next) = (line[i], ArabicForms.Of(line[i]), NextLetter(line, i));
            var marks = line[(i + 1)..next];
            if (letter == Lam && next < line.Length && ArabicForms.OfLamWith(line[next]) is { } ligature)
            {
                var alef = next;
                (forms, next) = (ligature, NextLetter(line, alef));
                marks += line[(alef + 1)..next];
            }

            var canJoinAfter = next < line.Length && (line[next] == Tatweel || ArabicForms.Of(line[next]).JoinsBefore);
            joined.Append(forms.Count == 0 ? letter : forms.Pick(canJoinBefore, canJoinAfter)).Append(marks);
            (canJoinBefore, i) = (letter == Tatweel || forms.JoinsAfter, next);
        }

        return joined.ToString();
    }

    /// <summary>Letters join across the diacritics between them.</summary>
    private static int NextLetter(string line, int index)
    {
        do
            index++;
        while (index < line.Length && char.GetUnicodeCategory(line[index]) == UnicodeCategory.NonSpacingMark);
        return index;
    }
}

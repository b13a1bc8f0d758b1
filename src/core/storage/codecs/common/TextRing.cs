namespace ZeltoCore.Utils.Codecs;

/// <summary>The most recent short texts of a message, which a repeat refers to by how far back they lie.</summary>
internal sealed class TextRing
{
    private const int Size = 256;

    private readonly string?[] _texts = new string?[Size];
    private int _next;

    public string? this[long distance] => _texts[(_next - distance) & (Size - 1)];

    /// <returns>The text, whether or not it has a length that the ring keeps.</returns>
    public string Remember(string text)
    {
        if (IsKept(text))
        {
            _texts[_next] = text;
            _next = (_next + 1) % Size;
        }

        return text;
    }

    public int? DistanceTo(string text)
    {
        if (!IsKept(text))
            return null;

        for (var distance = 1; distance < Size && this[distance] is { } earlier; distance++)
        {
            if (earlier == text)
                return distance;
        }

        return null;
    }

    private static bool IsKept(string text) => text.Length is >= 2 and <= 63;
}

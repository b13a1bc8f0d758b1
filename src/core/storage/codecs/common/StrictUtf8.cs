using System.Text;
using System.Text.Unicode;

namespace ZeltoCore.Utils.Codecs;

/// <summary>UTF-8 that refuses what it cannot carry, where the usual encoding would quietly change the text.</summary>
internal static class StrictUtf8
{
    private static readonly UTF8Encoding Encoding = new(false, throwOnInvalidBytes: true);

    public static byte[] Encode(string text)
    {
        try
        {
            return Encoding.GetBytes(text);
        }
        catch (EncoderFallbackException failure)
        {
            throw new NotSupportedException("A text with half a surrogate pair has no UTF-8 form.", failure);
        }
    }

    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Utf8.IsValid(bytes) ? Encoding.GetString(bytes) : throw new InvalidDataException("A text is not UTF-8.");
}

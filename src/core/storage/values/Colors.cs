namespace ZeltoCore.Utils.Codecs;

/// <summary>A colour whose channels are nominally 0 to 1.</summary>
public readonly record struct ColorF(float R, float G, float B, float A)
{
    public Color8 ToColor8() => new(Color8.Channel(R), Color8.Channel(G), Color8.Channel(B), Color8.Channel(A));
}

/// <summary>A colour of four bytes, which the codecs copy in this order.</summary>
public readonly record struct Color8(byte R, byte G, byte B, byte A)
{
    private const float Full = byte.MaxValue;

    /// <summary>Rounds toward zero and wraps outside 0 to 1, as the stored formats do.</summary>
    public static byte Channel(float share) => (byte)(long)(share * Full);

    public ColorF ToColorF() => new(R / Full, G / Full, B / Full, A / Full);
}

namespace ZeltoCore.Utils.Codecs;

// The codecs copy these structures as they lie in memory: the order of their members is part of the formats.

public readonly record struct Float2(float X, float Y);

public readonly record struct Float3(float X, float Y, float Z)
{
    public static Float3 operator *(Float3 vector, float factor) =>
        new(vector.X * factor, vector.Y * factor, vector.Z * factor);
}

public readonly record struct Float4(float X, float Y, float Z, float W);

/// <summary>A quaternion.</summary>
public readonly record struct Rotation(float X, float Y, float Z, float W);

/// <summary>An axis-aligned box; its extents are half its size.</summary>
public readonly record struct Box(Float3 Centre, Float3 Extents);

public readonly record struct Rectangle(float X, float Y, float Width, float Height);

namespace ZeltoSoft.Core.Utils.Extensions;

public static class Int2Extension
{
    /// <summary>From X to Y, both included.</summary>
    public static int Random(this (int X, int Y) range) => Rng.Range(range.X, range.Y + 1);
}

/*
 * Names the colours that the grown-ups' sheets share for text, outlines and dimming.
 */
namespace LittlePizzeria.App;

internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x54281E);
    public static readonly Color FaintInk = Color.Hex(0x8F6440);
    public static readonly Color Shade = Color.Hex(0x3A1A0E);
    public static readonly Color Outline = Color.Hex(0xDDBE94);
    public static readonly Color Chosen = Color.Hex(0x34903A);

    /// <summary>
    /// Indexed by an answer's place: the longest row, of four, needs four entries.
    /// </summary>
    public static Color[] Answers =>
        [Color.Hex(0xFFCB30), Color.Hex(0xFF9A48), Color.Hex(0x94DC64), Color.Hex(0x74CCFA)];
}

using ZeltoSoft.Core.Utils.Localization.Scripts;

namespace LittlePizzeria.App;

/// <summary>The labels and the worded buttons of the grown-ups' screens. Lengths are pixels.</summary>
internal static class Lettering
{
    /// <summary>The share of its size to which a text may shrink in a wordy language.</summary>
    private const float Tightest = 0.7f;

    public static Picture Art(string name) => Assets.Picture($"parents/{name}");

    public static Label Caption(this SceneObject box, float size, Color color) =>
        box.Add(new Label { FontSize = size, MinFontSize = size * Tightest, IsBold = true, Color = color });

    public static Label Prose(this SceneObject box, float size, TextAlignment alignment = TextAlignment.Center) =>
        box.Add(new Label
        {
            FontSize = size,
            MinFontSize = size * Tightest,
            Alignment = alignment,
            Color = Palette.Ink,
        });

    /// <summary>Keeps a label filled with a term's translation.</summary>
    public static void Says(this Label label, string term) => label.SceneObject.Add(new LocalizedText { Alias = term });

    /// <summary>A new child that is a button with one of these screens' pictures.</summary>
    public static Button Plate(this SceneObject panel, string name, string picture, Vector2 at) =>
        panel.UiChild(name, at: at).AsButton(Art(picture));

    /// <summary>What is put on this is squeezed with the button.</summary>
    public static SceneObject Front(this Button button) => button.Face!.SceneObject;

    /// <summary>The coloured button that a sheet leads to, with its sign at the left.</summary>
    public static Button MainButton(this SceneObject panel, string picture, string term, float y)
    {
        var button = panel.Plate(picture, picture, new(0, y));
        button.Front().UiChild("caption", new(360, 116), new(62, 4)).Caption(46, Color.White).Says(term);
        return button;
    }

    /// <summary>The buttons to the two pages of small print, side by side.</summary>
    public static (Button Privacy, Button Terms) PageLinks(this SceneObject panel, float y)
    {
        return (Link("privacy", "shield", -298), Link("terms", "paper", 298));

        Button Link(string page, string icon, float x)
        {
            var button = panel.Plate(page, "link", new(x, y));
            button.Front().Image(Art(icon), new(-208, 4));
            button.Front().UiChild("caption", new(410, 96), new(52, 4)).Caption(36, Palette.Ink).Says($"{page}.title");
            return button;
        }
    }
}

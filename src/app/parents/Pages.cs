/*
 * Builds the privacy and terms pages from numbered paragraphs, and the two forms of the connection
 * error. The small print comes back as a bare sheet, without a cross or a component: the parents'
 * area turns it into a plain screen, the welcome alert into an animated overlay. The error screen
 * starts hidden by way of `AsPlainScreen`.
 */
using Game;
using Pizza.Runtime;

namespace LittlePizzeria.App;

/// <summary>The sheets that only tell something: the built-in small print, and that a link leads nowhere.</summary>
internal static class Pages
{
    /// <summary>Pixels from the panel's middle up to the first paragraph.</summary>
    private const float Top = 300;

    public static Sheet Privacy(SceneObject parent) => SmallPrint(parent, "privacy", 30, [220, 105, 395]);

    public static Sheet Terms(SceneObject parent) => SmallPrint(parent, "terms", 36, [220, 180, 300]);

    public static DefaultScreen ErrorScreen(SceneObject parent) => Error(parent, "error screen").AsPlainScreen();

    public static ConnectionErrorPopup ErrorPopup(SceneObject parent)
    {
        var sheet = Error(parent, "error popup");
        // Made before `RunBy`, whose search for buttons would otherwise miss the cross.
        var close = sheet.CloseButton();
        var popup = sheet.RunBy(new ConnectionErrorPopup { Content = sheet.Panel.Rect, FadeLayer = sheet.Fade });
        close.Clicked += popup.Hide;
        return popup;
    }

    /// <param name="heights">Of the paragraphs' boxes, in pixels.</param>
    private static Sheet SmallPrint(SceneObject parent, string page, float fontSize, float[] heights)
    {
        var sheet = Sheet.Wide(parent, $"{page} page", SheetOrder.Page, $"{page}.title");
        // Counts from 1, as the number ends both the bullet's picture and the paragraph's term,
        // such as "privacy.1".
        for (var number = 1; number <= heights.Length; number++)
        {
            var height = heights[number - 1];
            // The middle of this box, under those before it: heights 220 and 105 put the second at
            // 300 - 325 + 52.5 = 27.5.
            var y = Top - heights[..number].Sum() + height / 2;
            sheet.Panel.Image(Lettering.Art($"bullet-{number}"), new(-548, y));
            sheet.Panel.UiChild($"paragraph {number}", new(1070, height), new(52, y))
                .Prose(fontSize, TextAlignment.Left).Says($"{page}.{number}");
        }

        return sheet;
    }

    private static Sheet Error(SceneObject parent, string name)
    {
        var sheet = Sheet.Narrow(parent, name, SheetOrder.Error, "error.title");
        sheet.Panel.Image(Lettering.Art("offline"), new(0, 60));
        sheet.Panel.UiChild("text", new(840, 240), new(0, -210)).Prose(44).Says("error.text");
        return sheet;
    }
}

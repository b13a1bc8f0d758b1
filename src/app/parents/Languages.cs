/*
 * Builds the sheet with a flag button for each `LanguageCode` value, and the flags on the
 * grown-ups' language tile. Both walk the enum and find a picture through `Flag`, so a new code
 * needs a picture of its name, in lower case, under "flags/". The chooser lies on its own sheet at
 * the `Page` order, in front of the parents' screen that opens it.
 */
using Common.UI.LanguageChooser;
using Game;

namespace LittlePizzeria.App;

/// <summary>The languages by flag and name, so that the way back is found from one that nobody at home reads.</summary>
internal static class Languages
{
    private const int Columns = 3;
    private const float FlagScale = 0.5f;

    /// <summary>Pixels: the middle of the first button, and the step to the next column and row.</summary>
    private static readonly Vector2 First = new(-400, 175), Pitch = new(400, -222);

    public static LanguageChanger Chooser(SceneObject parent)
    {
        var sheet = Sheet.Wide(parent, "languages", SheetOrder.Page, "parents.language");
        return sheet.Closable(new LanguageChanger
        {
            Content = sheet.Panel.Rect,
            FadeLayer = sheet.Fade,
            LanguageParameters = [.. Enum.GetValues<LanguageCode>().Select(code => Choice(sheet.Panel, code))],
            SelectedColor = Palette.Chosen,
            DeSelectedColor = Palette.Outline,
            DeSelectedTextColor = Palette.Ink,
        });
    }

    /// <summary>
    /// Lays the flags of all codes on one spot and hands each with its code to `LanguageContent`.
    /// </summary>
    public static void CurrentFlag(SceneObject holder) => holder.Add(new LanguageContent
    {
        LanguageSettings =
        [
            .. Enum.GetValues<LanguageCode>()
                .Select(code => new LanguageSettingConfiguration(code, holder.Image(Flag(code)).SceneObject)),
        ],
    });

    private static LanguageParameter Choice(SceneObject panel, LanguageCode code)
    {
        // Fills rows from the left by the code's number: 4 gives row 1, column 1, so its middle is
        // at (-400 + 400, 175 - 222) = (0, -47).
        var (row, column) = Math.DivRem((int)code, Columns);
        var button = panel.Plate(code.ToString(), "language", First + Pitch * new Vector2(column, row));
        var outline = button.Front().Image(Lettering.Art("language-outline"));
        button.Front().Image(Flag(code), new(0, 34)).SceneObject.Scaled(FlagScale);
        var name = button.Front().UiChild("name", new(330, 56), new(0, -44)).Caption(40, Palette.Ink);
        return new LanguageParameter(code, "language.name", button, outline, name);
    }

    private static Picture Flag(LanguageCode code) => Lettering.Art($"flags/{code}".ToLowerInvariant());
}

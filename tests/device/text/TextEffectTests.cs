/*
 * Tests two effects on a label: CurvedText, which bends a line into an arch, and ScaleTextFont,
 * which adapts the font size to the language and breaks and reverses right-to-left text. NewLabel
 * offers the languages and makes a narrow label; the tests add components, switch the language and
 * step the run until the text has changed. LocalizedText shares the label with the scaler, so both
 * orders of adding them are tried.
 */
using ZeltoCore.Utils.TextFix;
using ZeltoSoft.Core.Utils.Localization.Scripts;

namespace LittlePizzeria.Tests;

public sealed class TextEffectTests
{
    [Fact]
    public void ATextIsArchedOnceWhenItGetsItsCharacters()
    {
        using var run = new TestRun();
        var label = NewLabel();
        label.SceneObject.Add(new CurvedText { TextComponent = label, CurveScale = 10 });
        // The label is still empty during these frames, and the effect must wait for characters
        // without using up its one chance.
        run.Step(3);
        label.Text = "arc";
        run.Step();

        var glyphs = label.Layout.Glyphs;
        // The foot is the middle of a glyph's base line after the warp, so it shows both shift and
        // turn.
        var feet = Array.ConvertAll(glyphs, g => Vector2.Transform(g.Origin + new Vector2(g.Advance / 2, 0), g.Warp));
        var angles = glyphs.Select(g => MathF.Round(Maths.AngleOf(new(g.Warp.M11, g.Warp.M12))));
        Assert.Equal([-35, 0, 35], feet.Select(foot => MathF.Round(foot.X)));
        // The outer feet lie 35 from the middle of a text 105 wide, which is 2/3 of the half
        // width. On a parabola that falls by 30 at the edges, they stand 30 * 4/9 = 13.33 lower.
        Assert.Equal(30 * 4 / 9f, feet[1].Y - feet[0].Y, 0.01f);
        Assert.Equal([37, 0, -37], angles);

        label.Text = "flat";
        run.Step(3);
        Assert.All(label.Layout.Glyphs, glyph => Assert.True(glyph.Warp.IsIdentity));
    }

    [Theory]
    [InlineData(70, new[] { 94, 105, 105, 87 })]
    [InlineData(250, new[] { 300, 300, 300, 300 })]
    public void DenseScriptsGetALargerFont(int size, int[] sizes)
    {
        using var run = new TestRun();
        var label = NewLabel();
        label.FontSize = size;
        var scaler = label.SceneObject.Add(new ScaleTextFont { Text = label });
        scaler.Reset();
        Assert.Equal(sizes, scaler.LanguagesForScale.Select(entry => entry.FontScale));

        Localization.SetLanguage("Korean");
        Assert.Equal(sizes[0], label.FontSize);
        Localization.SetLanguage("English");
        // English has no entry of its own, so the label must return to its first size and not keep
        // the enlarged one.
        Assert.Equal(size, label.FontSize);
    }

    [Fact]
    public void ARightToLeftTextBeginsOnItsTopLineAndIsTurnedRoundOnlyOnce()
    {
        using var run = new TestRun();
        var label = NewLabel();
        const string Turned = "דג בא\nוה\nיט חז";
        // Two words fit into the width of 200, but three do not. The lines have to be broken
        // before each is reversed; reversing the whole text first would put its beginning on the
        // last line.
        label.Text = "אב גד הו\r\nזח טי";
        Localization.SetLanguage("Hebrew");
        label.SceneObject.Add(new ScaleTextFont { Text = label });
        run.Step();
        Assert.Equal(Turned, label.Text);

        // Setting the same language again must not reverse the text a second time, which would
        // restore the logical order.
        Localization.SetLanguage("Hebrew");
        Assert.Equal(Turned, label.Text);
    }

    [Fact]
    public void ATranslationIsTurnedRoundWithItsNumbersInOrderAndTheScalerDoesNotUndoThat()
    {
        using var run = new TestRun();
        var label = NewLabel();
        Localization.Terms("Hebrew")["slices"] = "אב {0} הו";
        Localization.SetLanguage("Hebrew");
        label.SceneObject.Add(new LocalizedText { Alias = "slices" }).SetArguments(12);
        // The letters are reversed, but the digits of 12 keep their order.
        Assert.Equal("וה 12 בא", label.Text);

        label.SceneObject.Add(new ScaleTextFont { Text = label });
        run.Step();
        // The scaler only breaks the line anew, with the beginning of the sentence on top; the
        // words stay as LocalizedText turned them.
        Assert.Equal("12 בא\nוה", label.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATranslationIsTurnedRoundInTheNewLanguageWhicheverComponentComesFirst(bool scalerFirst)
    {
        using var run = new TestRun();
        var label = NewLabel();
        Localization.Terms("English")["rhyme"] = "ab cd ef\ngh ij";
        Localization.Terms("Hebrew")["rhyme"] = "אב גד הו\nזח טי";
        Localization.SetLanguage("English");
        if (scalerFirst)
            label.SceneObject.Add(new ScaleTextFont { Text = label });
        label.SceneObject.Add(new LocalizedText { Alias = "rhyme" });
        if (!scalerFirst)
            label.SceneObject.Add(new ScaleTextFont { Text = label });
        run.Step();

        // Both components react to this change. The result must come from the Hebrew term,
        // whichever of them is told first.
        Localization.SetLanguage("Hebrew");
        run.Step();
        Assert.Equal("דג בא\nוה\nיט חז", label.Text);
    }

    private static Label NewLabel()
    {
        Localization.Offer(new("English", "en"), new("Korean", "ko"), new("Hebrew", "he", IsRightToLeft: true));
        return Scenes.Active.UiChild("text", new Vector2(200, 400)).Add(new Label { FontSize = 70 });
    }
}

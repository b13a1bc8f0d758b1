/*
 * Checks how screen width selects a layout class, how fitters apply the record for that class, and
 * how saved rectangles are restored. Each test opens a TestRun, whose screen size decides which
 * records match, and then builds its objects in the active scene.
 */
using ZeltoCore.Utils.RectSaver;
using ZeltoSoft.Core.ScreenAspect;
using ZeltoSoft.Core.Utils;
using ZeltoSoft.Core.Utils.ScreenRatio;

namespace LittlePizzeria.Tests.Core;

public sealed class LayoutTests
{
    /// <summary>
    /// The two classifications change at different widths: at 2268 the RatioType moves on to
    /// HD_PLUS while the ScreenAspectType is still HD.
    /// </summary>
    [Theory]
    [InlineData(1440, ScreenAspectType.VGA, RatioType.VGA)]
    [InlineData(1512, ScreenAspectType.VGAPlus, RatioType.VGA)]
    [InlineData(1836, ScreenAspectType.HD, RatioType.HD)]
    [InlineData(2268, ScreenAspectType.HD, RatioType.HD_PLUS)]
    [InlineData(2340, ScreenAspectType.FullHD, RatioType.HD_PLUS)]
    [InlineData(2484, ScreenAspectType.FullHD, RatioType.HD_PLUS_PLUS)]
    public void A_screen_at_a_threshold_belongs_to_the_wider_class(int width, ScreenAspectType aspect, RatioType ratio)
    {
        using var run = new TestRun(width: width);

        Assert.Equal((aspect, ratio), (ScreenAspect.GetScreenType(), new ScreenRatio().Type));
    }

    [Fact]
    public void Fitters_apply_the_first_record_for_the_screen_or_nothing()
    {
        using var run = new TestRun();
        var root = Scenes.Active;
        var (fitted, ignored, panel) = (root.Child("fitted"), root.Child("ignored"), root.UiChild("panel").Rect);
        // The default screen counts as HD. For "fitted" the tablet record is passed over, the
        // phone record wins, and the second HD record must not overwrite it.
        PositionByScreenRatio tablet = new(ScreenAspectType.VGA, new(9));
        PositionByScreenRatio phone = new(ScreenAspectType.HD, new(1), new(2));

        root.Add(new ScreenRatioFitter
        {
            ObjectPositionsByScreenRatio = [new(fitted, tablet, phone, new(ScreenAspectType.HD)), new(ignored, tablet)],
        });
        root.Add(new UIScreenRatioFitter
        {
            RectTransformationsByScreenRatio =
                [new(panel, new RectByScreenRatio(ScreenAspectType.HD, new(Left: -1, Right: 2, Top: 3, Bottom: -4)))],
        });

        // No frame runs between adding the fitters and these checks, so the records are applied
        // during Add.
        Assert.Equal((new Vector2(1), new Vector2(2)), (fitted.Transform.Position, fitted.Transform.LocalScale));
        Assert.Equal(Vector2.Zero, ignored.Transform.Position);
        // Left and Bottom form the first corner of the offsets, Right and Top the second.
        Assert.Equal(new Rect(new(-1, -4), new(2, 3)), panel.Offsets);
    }

    [Fact]
    public void Saved_rectangles_come_back_though_one_is_gone()
    {
        using var run = new TestRun();
        var (gone, panel) = (Scenes.Active.UiChild("gone"), Scenes.Active.UiChild("panel", new(30, 20), new(5, 6)));
        var (saver, saved) = (new RectsPositionSaver(), panel.Rect.Bounds);
        // Saving must finish before the objects change. Afterwards one is destroyed and the other
        // gets new offsets and a new pivot, and the revert has to cope with both.
        run.Await(saver.SaveProperties());
        gone.Destroy();
        panel.Stretched(3).Rect.Pivot = Vector2.Zero;

        run.Await(saver.RevertRects());

        Assert.Equal(saved, panel.Rect.Bounds);
    }
}

/*
 * Checks, in a bare test run, how panels are anchored to the screen's safe area and that collider
 * outlines stay undrawn until asked for.
 */
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class AppViewTests
{
    [Theory]
    [InlineData(true, 0.1f, 0.9f)]
    [InlineData(false, 0, 1)]
    public void PanelsKeepToTheSafeAreaAlongTheChosenAxes(bool vertically, float bottom, float top)
    {
        // The second pair is the far corner, not a size: 100 / 2000 gives 0.05 and 2000 / 2000
        // gives 1. Upwards, 108 and 972 give the expected 0.1 and 0.9 on a height of 1080.
        var safe = new Rect(new(100, 108), new(2000, 972));
        using var run = new TestRun(width: 2000, adjust: platform => platform with { SafeArea = safe });
        var panel = Scenes.Active.UiChild("panel").Rect;

        Scenes.Active.Child("fitter").Add(new UISafeAreaResizer { Panels = [panel], ResizeVertically = vertically });

        Assert.Equal((new Vector2(0.05f, bottom), new Vector2(1, top)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void ColliderBoxesAreDrawnOnlyOnRequest()
    {
        using var run = new TestRun();
        var thing = Scenes.Active.Child("thing", at: new(3, 0));
        thing.Add(new CircleCollider(1));
        var drawer = thing.Add(new ColliderDrawer());
        Assert.Equal(0, run.Runtime.Draw().Quads.Length);

        drawer.CanDraw = true;
        Assert.Equal(4, run.Runtime.Draw().Quads.Length);
    }
}

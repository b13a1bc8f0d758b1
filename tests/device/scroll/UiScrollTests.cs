/*
 * Tests the paged canvas scroll: where it settles after a drag, how it wraps when endless, and how
 * a new drag interrupts a snap. Build makes five pages in a view with the scroll components and
 * lets them settle; the tests then drag from the middle of the screen and read CurrentId and the
 * positions of the pages.
 */
using ZeltoCore.Scroll.UI;

namespace LittlePizzeria.Tests;

public sealed class UiScrollTests
{
    private const float Page = 600;

    /// <summary>
    /// Both distance and speed count: 200 pixels to the left over 30 frames fall back to page 0,
    /// but over 5 frames they turn the page. Dragging to the right from page 0 stays there, unless
    /// the scroll is endless and wraps to page 4.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, false, -200, 30, 0)] // too short to reach the next page
    [InlineData(Axis.Horizontal, false, -400, 40, 1)]
    [InlineData(Axis.Horizontal, false, -200, 5, 1)] // a swipe
    [InlineData(Axis.Vertical, false, 200, 5, 1)]
    [InlineData(Axis.Horizontal, false, 250, 4, 0)]
    [InlineData(Axis.Horizontal, true, 200, 5, 4)]
    [InlineData(Axis.Horizontal, false, -950, 5, 4)] // a fling, which coasts first
    public void AReleasedScrollSettlesOnAPage(Axis axis, bool endless, float pixels, int frames, int page)
    {
        using var run = new TestRun();
        var scroll = Build(run, axis, endless);
        // Uses the axis as the index of the vector element, so Horizontal has to be 0 and Vertical
        // 1.
        var movement = Vector2.Zero.WithElement((int)axis, pixels);

        run.Drag(Screen.Size / 2, Screen.Size / 2 + movement, frames);
        run.Pass(3);

        Assert.Equal(page, scroll.CurrentId);
        Assert.Equal(0, scroll.Items[page].Position.Length(), 2);
    }

    [Fact]
    public void AnEndlessScrollAlwaysHasPagesOnBothSides()
    {
        using var run = new TestRun();
        var scroll = Build(run, Axis.Horizontal, endless: true);
        // Seven turns of five pages pass the wrap once: turn 5 is back at page 0 and turn 7 ends
        // on page 2.
        for (var turn = 1; turn <= 7; turn++)
        {
            run.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(200, 0), frames: 5);
            run.Pass(1);

            Assert.Equal(turn % 5, scroll.CurrentId);
            // The places are sorted because the pages trade sides as they wrap; two must remain on
            // either side of the centre.
            Assert.Equal([-12, -6, 0, 6, 12], scroll.Items.Select(item => MathF.Round(item.Position.X, 2)).Order());
        }
    }

    [Fact]
    public void ANewDragTakesTheContentFromTheSnap()
    {
        using var run = new TestRun();
        var scroll = Build(run, Axis.Horizontal, endless: false);
        scroll.SceneObject.Get<UiSnapScroll>().GoPage(99);
        // The finger stays down, so no release can start another snap during the second that
        // follows.
        run.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(40, 0), frames: 2, lift: false);
        run.Pass(1);

        Assert.InRange(scroll.CurrentId, 0, 1);
    }

    private static UiScrollBase Build(TestRun run, Axis axis, bool endless)
    {
        var canvas = new SceneObject("canvas", new UiRect());
        canvas.Add(new Canvas());
        var view = canvas.UiChild("view", new Vector2(Page));
        var content = view.UiChild("content", new Vector2(Page));
        content.Add(new LayoutGroup(axis) { FitsContent = true });
        for (var i = 0; i < 5; i++)
            content.UiChild("page", new Vector2(Page));
        view.Add(new TouchArea());
        view.Add(new ScrollView { Content = content.Rect, Axis = axis });
        var scroll = view.Add(new UiScrollBase { Offset = Page });
        view.Add(new UiSnapScroll { AutoCorrectOnInit = true });
        if (endless)
            view.Add(new UiInfiniteScroll());
        canvas.SetParent(Scenes.Active);
        // Gives the layout and the first correction time to finish before a test drags or
        // measures.
        run.Pass(1);
        return scroll;
    }
}

/*
 * Checks how scroll views and snapping lists move after a swipe, and when a swipe or tap counts as
 * a click. Ten cards of 400 pixels lie in a view 1000 wide, and the offset runs from 0 at the
 * first card down to End. Swipe drags from the middle of the screen over a number of frames, so
 * fewer frames mean a faster flick.
 */
namespace LittlePizzeria.Tests;

public sealed class ScrollTests : IDisposable
{
    /// <summary>
    /// The cards take 4000 pixels and the view shows 1000, so the content can move by 3000.
    /// </summary>
    private const float End = -7.5f * Ui.CardWidth;

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AViewGlidesOnAfterAFlickAndSpringsBackFromItsEnd()
    {
        var view = Ui.Row(Ui.Canvas(), cards => new ScrollView { Content = cards, Axis = Axis.Horizontal });
        Swipe(400, frames: 20);
        // Beyond the start the content resists: a pull of 400 pixels moves it by 220 at most.
        Assert.InRange(view.Offset, 1, 220);
        _run.Pass(2);
        Assert.Equal(0, view.Offset, 0.01f);

        Swipe(-400, frames: 10);
        _run.Pass(4);
        Assert.InRange(view.Offset, -1500, -800);
        Assert.Equal(0, view.Velocity);
    }

    /// <summary>
    /// Slow swipes rest on the nearest card, so -100 returns to 0 and -300 goes on to -400. A fast
    /// -400 glides to the third card, at -1200. Card 99 and pulls past the start are held at the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0, -100, 120, 0)]
    [InlineData(0, -300, 120, -Ui.CardWidth)]
    [InlineData(0, -400, 10, -3 * Ui.CardWidth)]
    [InlineData(0, 400, 10, 0)]
    [InlineData(99, -400, 10, End)]
    public void AListComesToRestOnACard(int firstCard, float pixels, int frames, float rest)
    {
        var list = NewList();
        list.ScrollToItem(firstCard);
        _run.Step();

        Swipe(pixels, frames);
        _run.Pass(3);

        Assert.Equal(rest, list.Offset, 0.01f);
    }

    [Fact]
    public void ACardIsClickedByATapButNeitherByAScrollNorWhereItIsClipped()
    {
        var (list, clicks) = (NewList(), 0);
        foreach (var card in list.Content.SceneObject.Children)
            card.Add(new Button()).Clicked += () => clicks++;

        Swipe(-50, frames: 10);
        // The view reaches 500 pixels from the middle, so this tap hits a card where it is clipped
        // away.
        _run.Tap(Ui.Middle + new Vector2(600, 0));
        Assert.Equal(0, clicks);

        _run.Tap(Ui.Middle);
        Assert.Equal(1, clicks);
    }

    private static SnapList NewList()
    {
        var list = Ui.Row(Ui.Canvas(), cards => new SnapList { Content = cards, Axis = Axis.Horizontal });
        list.Setup();
        return list;
    }

    private void Swipe(float pixels, int frames) => _run.Drag(Ui.Middle, Ui.Middle + Vector2.UnitX * pixels, frames);
}

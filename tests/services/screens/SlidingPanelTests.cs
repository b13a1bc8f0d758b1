using Game;
using Pizza.Runtime.Rate;

namespace LittlePizzeria.Tests;

public sealed class SlidingPanelTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _root = new("sheet", new UiRect());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AScreenEndsAsItWasLastTold()
    {
        var screen = Placed(
            new DefaultScreen { Content = _root.UiChild("panel").Rect, FadeLayer = _root.Add(new FadeGroup()) });
        screen.Show();
        _run.Pass(0.08f);
        Assert.Equal((true, screen.HidePosition), (screen.FadeLayer.Alpha > 0, screen.Content.LocalPosition));

        _run.Pass(0.2f);
        screen.Hide();
        _run.Pass(0.2f);
        screen.Show();
        _run.Pass(1);
        Assert.Equal(
            (true, 1, screen.ShowPosition), (screen.IsRunning, screen.FadeLayer.Alpha, screen.Content.LocalPosition));

        using var cancellation = new CancellationTokenSource();
        var hiding = screen.HideAsync(cancellation.Token);
        cancellation.Cancel();
        _run.Pass(1);
        Assert.Equal((true, true), (hiding.IsCanceled, screen.IsRunning));

        _run.Await(screen.HideAsync(default));
        Assert.False(screen.IsRunning);
    }

    [Fact]
    public void AGiftPopupShieldsTheMenuWhileItMovesAndAnswersOnlyWhileItStands()
    {
        var popup = Placed(new PizzaRateBonusPopup
        {
            Content = _root.UiChild("panel").Rect,
            FadeLayer = _root.Add(new FadeGroup()),
            CloseButton = _root.Add(new Button()),
            AcceptButton = _root.Add(new Button()),
        });
        (bool Blocks, bool Answers) After(Action action, float seconds)
        {
            action();
            _run.Pass(seconds);
            return (popup.FadeLayer.BlocksPointers, popup.AcceptButton.IsInteractable);
        }

        Assert.False(popup.FadeLayer.BlocksPointers);
        Assert.Equal((true, false), After(popup.Show, 0.2f));
        Assert.Equal((true, false), After(popup.Hide, 0.2f));
        Assert.Equal((true, true), After(popup.Show, 1));
        Assert.Equal((false, false), After(popup.Hide, 1));
    }

    private T Placed<T>(T component)
        where T : Component
    {
        _root.Add(component).SceneObject.SetParent(Scenes.Active);
        return component;
    }
}

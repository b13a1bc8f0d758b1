/*
 * Tests how sliding screens move, fade and take clicks when they are shown and hidden in quick
 * succession. Each test builds a small sheet by hand, places it in the active scene of a TestRun
 * and moves time on with Pass, so the checks fall at chosen moments within the movement.
 */
using Game;
using Pizza.Runtime.Rate;

namespace LittlePizzeria.Tests;

public sealed class SlidingPanelTests
{
    [Fact]
    public void AScreenEndsAsItWasLastTold()
    {
        using var run = new TestRun();
        var root = new SceneObject("sheet", new UiRect());
        var screen = Placed(
            root, new DefaultScreen { Content = root.UiChild("panel").Rect, FadeLayer = root.Add(new FadeGroup()) });
        screen.Show();
        run.Pass(0.08f);
        // After 0.08 seconds the fade has begun but the content has not left its hidden place.
        Assert.Equal((true, screen.HidePosition), (screen.FadeLayer.Alpha > 0, screen.Content.LocalPosition));

        run.Pass(0.2f);
        // Both calls arrive before the movement in progress has ended; the last one, Show, must
        // win.
        screen.Hide();
        run.Pass(0.2f);
        screen.Show();
        run.Pass(1);
        Assert.Equal(
            (true, 1, screen.ShowPosition), (screen.IsRunning, screen.FadeLayer.Alpha, screen.Content.LocalPosition));

        using var cancellation = new CancellationTokenSource();
        var hiding = screen.HideAsync(cancellation.Token);
        cancellation.Cancel();
        run.Pass(1);
        // A cancelled hide leaves the screen running, and only the uncancelled one below ends it.
        Assert.Equal((true, true), (hiding.IsCanceled, screen.IsRunning));

        run.Await(screen.HideAsync(default));
        Assert.False(screen.IsRunning);
    }

    [Fact]
    public void AGiftPopupShieldsTheMenuWhileItMovesAndAnswersOnlyWhileItStands()
    {
        using var run = new TestRun();
        var root = new SceneObject("sheet", new UiRect());
        var popup = Placed(root, new PizzaRateBonusPopup
        {
            Content = root.UiChild("panel").Rect,
            FadeLayer = root.Add(new FadeGroup()),
            CloseButton = root.Add(new Button()),
            AcceptButton = root.Add(new Button()),
        });
        (bool Blocks, bool Answers) After(Action action, float seconds)
        {
            action();
            run.Pass(seconds);
            return (popup.FadeLayer.BlocksPointers, popup.AcceptButton.IsInteractable);
        }

        Assert.False(popup.FadeLayer.BlocksPointers);
        // At 0.2 seconds the popup is still moving, so it already blocks the menu but its own
        // button does not answer yet; one second is enough to finish.
        Assert.Equal((true, false), After(popup.Show, 0.2f));
        Assert.Equal((true, false), After(popup.Hide, 0.2f));
        Assert.Equal((true, true), After(popup.Show, 1));
        Assert.Equal((false, false), After(popup.Hide, 1));
    }

    private static T Placed<T>(SceneObject root, T component)
        where T : Component
    {
        // The caller's initializer has already put the panel and fade layer on the root, so the
        // tree enters the scene complete.
        root.Add(component).SceneObject.SetParent(Scenes.Active);
        return component;
    }
}

/*
 * Checks the hint hand inside a running Classic game: that it survives doubled drag messages, and
 * how many pooled steps a hint gives back after it has played. TakeOverHints opens the game and
 * clears its own hints, so that the one a test adds is the one shown.
 */
using ZeltoSoft;
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.Models;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class HandInPlayTests
{
    [Fact]
    public void A_hand_sent_away_twice_in_one_fade_still_leaves_and_comes_back()
    {
        using var app = TestApp.Start();
        var (hints, _) = TakeOverHints(app);
        hints.AddTapHintAction("tap", Scenes.Active.Child("tap", new(1, 0)).Transform);
        app.WaitUntil(() => app.Hand!.Alpha == 1, "the hand to show");

        hints.ItemDragStart();
        app.Pass(0.2f);
        // Read in the middle of the fade. The range check below proves that the second start
        // really fell inside the first fade; with the hand already gone, the test would show
        // nothing.
        var halfGone = app.Hand!.Alpha;
        hints.ItemDragStart();
        hints.ItemDragComplete();
        hints.ItemDragComplete();

        Assert.InRange(halfGone, 0.1f, 0.9f);
        app.WaitUntil(() => app.Hand!.Alpha == 0, "the hand to leave", 1);
        app.WaitUntil(() => app.Hand!.Alpha > 0, "the hand to come back", 5);
    }

    [Theory]
    [InlineData("tap", 0)]
    [InlineData("drag", 1)]
    public void Only_a_tap_keeps_its_queue_whole_once_it_has_been_shown(string kind, int stepsGivenBack)
    {
        using var app = TestApp.Start();
        var (hints, game) = TakeOverHints(app);
        var (player, steps) = (game.Resolve<ISingleActionHintsService>(), game.Resolve<IMemoryPool<HintsStepModel>>());
        var (from, to) = (Scenes.Active.Child("from", new(-2, 0)), Scenes.Active.Child("to", new(2, 0)));
        if (kind == "tap")
            hints.AddTapHintAction(kind, from.Transform);
        else
            hints.AddDragHintAction(kind, from.Transform, to.Transform);

        app.WaitUntil(() => app.Hand!.Alpha > 0, "the hand to come");

        // Every run-out of the timer builds queues that the busy player refuses and nobody gives back: with nothing
        // left to build, only the played queue can change the count.
        hints.RemoveAllHintAction();
        var playing = steps.NumActive;
        app.WaitUntil(() => !player.IsPlaying, "the hint to end");

        // A drag's queue returns one step to the pool when its hint ends, so the number in use
        // falls by one, while a tap's queue returns none and the number stays.
        Assert.Equal(stepsGivenBack, playing - steps.NumActive);
    }

    private static (PizzaHintServiceProxy, IResolver) TakeOverHints(TestApp app)
    {
        app.OpenGame(PizzaType.Classic);
        app.Pass(1);
        var game = app.Game!;
        var hints = game.Resolve<PizzaHintServiceProxy>();
        // Hints the game added for its own stage would otherwise compete with the test's hint for
        // the hand.
        hints.RemoveAllHintAction();
        hints.EnableHint();
        return (hints, game);
    }
}

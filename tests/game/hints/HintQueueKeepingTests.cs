/*
 * Counts the pooled hint steps that remain in use after a single hint has been built, shown and
 * ended: one more than before for a tap, none for a drag.
 */
using ZeltoSoft;
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.Models;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class HintQueueKeepingTests
{
    [Theory]
    [InlineData("tap", 1)]
    [InlineData("drag", 0)]
    public void Only_a_tap_keeps_its_queue_whole_once_it_has_been_shown(string kind, int stepsKept)
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Classic);
        app.Pass(1);
        var game = app.Game!;
        var (hints, player) = (game.Resolve<PizzaHintServiceProxy>(), game.Resolve<ISingleActionHintsService>());
        var steps = game.Resolve<IMemoryPool<HintsStepModel>>();
        hints.RemoveAllHintAction();
        var (from, to) = (Scenes.Active.Child("from", new(-2, 0)), Scenes.Active.Child("to", new(2, 0)));
        if (kind == "tap")
            hints.AddTapHintAction(kind, from.Transform);
        else
            hints.AddDragHintAction(kind, from.Transform, to.Transform);
        // Taken with the hint registered but its hand not yet shown, so that steps taken from the
        // pool for the showing itself are part of the difference.
        var before = steps.NumActive;

        app.WaitUntil(() => app.Hand!.Alpha > 0, "the hand to come");
        app.WaitUntil(() => !player.IsPlaying, "the hint to end");

        Assert.Equal(stepsKept, steps.NumActive - before);
    }
}

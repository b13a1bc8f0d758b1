namespace LittlePizzeria.Playtest;

/// <summary>Presses skip, and holds the game to it: the stage ends, or moves on from the step that was due.</summary>
public sealed class Skipper(TestApp app)
{
    /// <summary>How the name of a skip's move begins; the step that it skips follows.</summary>
    public const string Step = "skip";

    /// <summary>Seconds of game time in which a skip has shown its effect.</summary>
    private const float LongestWait = 10;

    /// <param name="move">What is due now. A skip where nothing is due could not show whether it did anything.</param>
    /// <param name="due">What is due at any moment.</param>
    public Move? Offer(Move? move, Func<Move?> due) =>
        move != null && app.Find<SkipButtonView>()?.Value is { } skip && app.CanPress(skip)
            ? new Move($"{Step} {move.Step}", () => Press(skip, move.Step, due))
            : null;

    private void Press(Button skip, string step, Func<Move?> due)
    {
        var model = app.Game!.Resolve<RadarIzevModel>();
        var hasEnded = false;
        model.StageCompleted += End;
        try
        {
            app.Press(skip);
            app.WaitUntil(
                () => hasEnded || due()?.Step is { } next && next != step,
                $"skip to end the stage, or to move on from '{step}'",
                LongestWait);
        }
        finally
        {
            model.StageCompleted -= End;
        }

        void End(PizzaType _) => hasEnded = true;
    }
}

namespace LittlePizzeria.Playtest;

/// <summary>Watches the hand come, act and go, and then does the same with a finger, at the same places.</summary>
public sealed class HandWatcher(TestApp app)
{
    /// <summary>The name of the step in which the hand points at any one of three buttons.</summary>
    public const string Choosing = "choose";

    private const float Visible = 0.5f;
    private const float LongestWait = 20;

    /// <summary>World units: a hand that travels less than this has tapped.</summary>
    private const float Still = 0.1f;

    public void Imitate(Move due)
    {
        app.WaitUntil(() => app.Hand.Alpha < Visible, "the hand to leave");
        app.WaitUntil(() => app.Hand.Alpha >= Visible, $"the hand to show {due.Step}", LongestWait);

        var trace = new List<Vector2>();
        app.WaitUntil(
            () =>
            {
                var place = app.Hand.Transform.Position;
                if (trace.Count == 0 || place != trace[^1])
                    trace.Add(place);
                return app.Hand.Alpha < Visible;
            },
            "the hand to finish");

        if (trace.Exists(place => Vector2.Distance(place, trace[0]) > Still))
            app.Stroke(trace, pace: float.PositiveInfinity);
        else if (due.Step.EndsWith(Choosing, StringComparison.Ordinal) && IsOnButton(trace[0]))
            due.Perform(); // "Pick one of these": which one is the route's choice.
        else
            app.Touch(trace[0]);
    }

    private bool IsOnButton(Vector2 place) => app.Pointers.HitAt(TestApp.ToScreen(place))?.FindAbove<Button>() != null;
}

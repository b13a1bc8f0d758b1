/*
 * Plays one game up to four steps and, at each, samples the bytes allocated per frame, first with
 * nothing held and then with a finger circling. The menu is sampled at rest before that. Both sets
 * of samples are judged by their greatest value against zero, so a single allocating frame is a
 * miss.
 */
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>
/// What whole frames allocate, at rest and while a finger carries something about, all through a game.
/// </summary>
internal sealed class GarbageTrial(WindowedApp window)
{
    private const int SampleFrames = 60, FramesPerShown = 20;

    /// <summary>Seconds for a lift or a drop to play out.</summary>
    private const float Settling = 1.2f;

    private const float CircleRadius = 0.4f, DegreesPerFrame = 9;

    private readonly Samples _atRest = [], _inDrag = [];

    private TestApp App => window.App;

    public static void Run(Report report)
    {
        using var window = new WindowedApp();
        var trial = new GarbageTrial(window);
        trial.VisitStages();
        report.AtMost($"allocated at rest, most in {trial._atRest.Count} frames", trial._atRest.Max(), 0, "bytes");
        report.AtMost($"allocated in a drag, most in {trial._inDrag.Count} frames", trial._inDrag.Max(), 0, "bytes");
    }

    private void VisitStages()
    {
        Sample(_atRest, () => App.Step());
        App.OpenGame(PizzaType.Classic);
        var child = new Child(App, Route.Of(PizzaType.Classic));
        foreach (var step in new[] { "mix: pour", "cut: lay", "sauce: add", "final: decorate" })
        {
            // Only the way to the step is hurried; the frames to be sampled run in real time.
            window.Hurry(FramesPerShown);
            child.PlayUpTo(step);
            window.RunInRealTime();
            App.WaitUntilAtRest();
            // Where no view can be dragged, an item of the panel is carried instead.
            var thing = App.All<DraggableView>().Find(view => view.CanBeDragged) ?? (Component)App.Find<DragUIItem>()!;
            Carry(thing.Transform.Position);
            Sample(_atRest, () => App.Step());
        }
    }

    // Sideways first, which is how a topping comes off its panel.
    private void Carry(Vector2 from)
    {
        // Place reads this variable at each call, so adding to it moves the finger on: 9 degrees a
        // frame closes the circle in 40 frames.
        var angle = 180f;
        // The finger stays down, so that the samples fall within the drag; Lift ends it before the
        // next sampling at rest.
        App.Stroke([from, Place()], lift: false);
        Sample(_inDrag, () =>
        {
            angle += DegreesPerFrame;
            App.Pointers.Move(0, TestApp.ToScreen(Place()));
            App.Step();
        });
        App.Lift(Place());

        Vector2 Place() => from + Maths.Direction(angle) * CircleRadius;
    }

    private void Sample(Samples bytes, Action frame)
    {
        // These frames run the same work but are not counted, so that a lift or a drop has played
        // out first.
        for (var end = Clock.Time + Settling; Clock.Time < end;)
            frame();

        window.FrameRan += Count;
        for (var i = 0; i < SampleFrames; i++)
            frame();
        // Without this, later frames would still be added to this list, and frames of a drag would
        // count as frames at rest.
        window.FrameRan -= Count;

        void Count(double milliseconds, long allocated) => bytes.Add(allocated);
    }
}

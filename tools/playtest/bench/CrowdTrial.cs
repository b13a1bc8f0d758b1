namespace LittlePizzeria.Playtest.Bench;

/// <summary>The busiest scene: its frames against bare drawing, and its logic with ten times the toppings.</summary>
internal static class CrowdTrial
{
    private const int Toppings = 100, ManyToppings = 1000;

    /// <summary>Times that the scene is held with each count of toppings, in turn, for its logic.</summary>
    private const int Passes = 2;

    public static void Run(Report report)
    {
        using var window = new WindowedApp();
        using var bare = new BareDrawing(window.Host.Window);
        var (frames, wholeFrames, bareFrames) = (new Samples(), new Samples(), new Samples());
        Feast.Hold(window, Toppings, runtime => frames.Time(() => window.Host.RunFrame(runtime, TestRun.FrameTime)));

        // Bare drawing keeps nothing from frame to frame, so it is set against frames that keep nothing either.
        Feast.Hold(window, Toppings, runtime =>
        {
            wholeFrames.Time(() =>
            {
                runtime.Step(TestRun.FrameTime);
                window.Host.Window.Show(runtime.Draw(), isLost: true);
            });
            var list = runtime.Draw();
            bareFrames.Time(() => bare.Draw(list));
        });
        Report.Note("busiest scene, quads", bare.QuadCount, "quads");
        Report.Note("busiest scene, bare SpriteBatch", bareFrames.Median, "ms");
        Report.Note("busiest scene, frame", frames.Median, "ms");
        Report.Note("busiest scene, frame painted afresh", wholeFrames.Median, "ms");
        Report.Note("busiest scene, 99% of frames painted afresh", wholeFrames.Percentile(99), "ms");
        report.AtMost("busiest scene afresh against bare", wholeFrames.Median / bareFrames.Median, 1.5, "times");
        report.Under("busiest scene, 99% of frames", frames.Percentile(99), 16.7, "ms");

        var (logic, muchLogic) = (new Samples(), new Samples());
        for (var pass = 1; pass <= Passes; pass++)
        {
            logic.Add(LogicWith(Toppings, window, pass));
            muchLogic.Add(LogicWith(ManyToppings, window, pass));
        }

        report.Under("game logic for a frame of the busiest scene", logic.Min(), 0.5, "ms");
        report.AtMost("game logic with 1,000 toppings against 100", muchLogic.Min() / logic.Min(), 10, "times");
    }

    /// <returns>Milliseconds of the thread's own time for the median step, with the making of its draw list.</returns>
    /// <remarks>
    /// The thread's time leaves out the other work on the machine that takes its core now and then, which would tell
    /// more against 1,000 toppings, whose steps are the longer. Code that is compiled again once it has run often may
    /// still be on its way in the first pass, so each count is held more than once and its least median kept.
    /// </remarks>
    private static double LogicWith(int toppings, WindowedApp window, int pass)
    {
        var steps = new Samples();
        Feast.Hold(window, toppings, runtime => steps.TimeWork(() =>
        {
            runtime.Step(TestRun.FrameTime);
            runtime.Draw();
        }));
        Report.Note($"game logic with {toppings} toppings, pass {pass}", steps.Median, "ms");
        return steps.Median;
    }
}

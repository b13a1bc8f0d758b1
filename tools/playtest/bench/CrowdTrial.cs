namespace LittlePizzeria.Playtest.Bench;

/// <summary>The busiest scene: its frames against bare drawing, and its logic with ten times the toppings.</summary>
internal static class CrowdTrial
{
    private const int Toppings = 100, ManyToppings = 1000;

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

        var (logic, muchLogic) = (LogicWith(Toppings, window), LogicWith(ManyToppings, window));
        report.Under("game logic for a frame of the busiest scene", logic, 0.5, "ms");
        report.AtMost("game logic with 1,000 toppings against 100", muchLogic / logic, 10, "times");
    }

    /// <returns>Milliseconds for the median step, with the making of its draw list.</returns>
    private static double LogicWith(int toppings, WindowedApp window)
    {
        var steps = new Samples();
        Feast.Hold(window, toppings, runtime => steps.Time(() =>
        {
            runtime.Step(TestRun.FrameTime);
            runtime.Draw();
        }));
        return steps.Median;
    }
}

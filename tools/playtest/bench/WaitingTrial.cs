using System.Diagnostics;
using ZeltoSoft;
using ZeltoSoft.Hints.Views;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>
/// In real time: what a child who stops costs, while something small still moves. The hand loops over the first stage
/// of each game, and is measured over whole rounds of its hint, the pause between them included; in one game, the dish
/// waits to be eaten and the end panel to be pressed.
/// </summary>
internal static class WaitingTrial
{
    private const double Limit = 20;

    /// <summary>Frames a second that the hand's motion keeps; the pacer runs a shade fast.</summary>
    private const double Smooth = 58;

    private const int FramesPerShown = 10;

    /// <summary>Seconds of game time for the hand to come.</summary>
    private const float HandDelay = 30;

    /// <summary>The milliseconds between two frames that count as one motion.</summary>
    private const double Gap = 100;

    /// <summary>Rounds of the hint measured, each from the hand's coming to its coming again.</summary>
    private const int Rounds = 2;

    /// <summary>Seconds of game time that a round may take, the hint and the pause after it.</summary>
    private const float RoundTime = 30;

    public static void Run(Report report)
    {
        using var window = new WindowedApp();
        var app = window.App;
        foreach (var look in Catalogue.Looks)
        {
            window.Hurry(FramesPerShown);
            app.OpenGame(look.Type);
            app.WaitUntil(() => app.Hand.Alpha >= 1, "the hand", HandDelay);
            MeasureRounds(window, report, $"{look.Type}'s first stage with the hand");
            window.Hurry(FramesPerShown);
            app.GoHome();
        }

        var child = new Child(app, Route.Of(PizzaType.Classic));
        window.Hurry(FramesPerShown);
        app.OpenGame(PizzaType.Classic);
        child.PlayUpTo("final: eat");

        // The cheer that greets the dish is not the wait, and the dish waits only until the end panel comes.
        app.WaitUntil(() => app.Find<ParticleEmitter>("confetti") is not { Count: > 0 }, "the confetti to fall");
        Measure(window, report, "a dish waiting to be eaten", settling: 0.5f);
        window.Hurry(FramesPerShown);
        var buttons = app.Find<BakeButtonCanvas>()!;
        child.PlayUntil(() => app.CanPress(buttons.RepeatButton));
        Measure(window, report, "the end panel");
    }

    /// <summary>What tells that the hand moves, as it glides, presses or fades.</summary>
    private static (Vector2, Vector2, float)? PoseOf(HintView? hand) =>
        hand == null ? null : (hand.Transform.Position, hand.Transform.LocalScale, hand.Alpha);

    /// <param name="settling">Seconds before the measuring begins.</param>
    private static void Measure(WindowedApp window, Report report, string moment, float settling = 2) =>
        Measure(window, report, moment, () => Idling.ShareOfCore(window.App, settling));

    /// <summary>
    /// The hint plays, rests for the inactivity interval and plays again, so a sample of a few seconds would tell more
    /// of where it fell in that loop than of the loop. Whole rounds tell what waiting costs for as long as it lasts.
    /// </summary>
    private static void MeasureRounds(WindowedApp window, Report report, string moment)
    {
        var app = window.App;
        var hints = app.Game!.Resolve<ISingleActionHintsService>();
        Measure(window, report, moment, () =>
        {
            WaitForRound(app, hints);
            var (start, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
            for (var round = 1; round <= Rounds; round++)
            {
                var (cpu, from) = (Environment.CpuUsage.TotalTime, watch.Elapsed);
                WaitForRound(app, hints, ended: () => Report.Note(
                    $"CPU while the hint plays, round {round}: {moment}",
                    Idling.ShareOf(Environment.CpuUsage.TotalTime - cpu, watch.Elapsed - from), "% of a core"));
            }

            return Idling.ShareOf(Environment.CpuUsage.TotalTime - start, watch.Elapsed);
        });
    }

    /// <summary>Runs until the hint that plays has ended and the next has begun.</summary>
    /// <param name="ended">Called as the hint ends.</param>
    private static void WaitForRound(TestApp app, ISingleActionHintsService hints, Action? ended = null)
    {
        app.WaitUntil(() => !hints.IsPlaying, "the hint to end", RoundTime);
        ended?.Invoke();
        app.WaitUntil(() => hints.IsPlaying, "the hint to come again", RoundTime);
    }

    /// <param name="shareOfCore">Runs the app while it measures, and gives the percentage of a core that it took.</param>
    private static void Measure(WindowedApp window, Report report, string moment, Func<double> shareOfCore)
    {
        window.RunInRealTime();
        var (hand, gaps, last) = (window.App.Find<HintView>(), new Samples(), 0L);
        var pose = PoseOf(hand);
        window.FrameRan += Count;
        var share = shareOfCore();
        window.FrameRan -= Count;

        report.Under($"CPU while waiting: {moment}", share, Limit, "% of a core");
        if (gaps.Count > 0)
            report.AtLeast($"the hand's motion: {moment}", 1000 / gaps.Median, Smooth, "frames a second");

        void Count(double milliseconds, long bytes)
        {
            var now = Stopwatch.GetTimestamp();
            if (hand is { Alpha: > 0 } && PoseOf(hand) != pose)
            {
                var since = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                if (since < Gap)
                    gaps.Add(since);
                last = now;
            }

            pose = PoseOf(hand);
        }
    }
}

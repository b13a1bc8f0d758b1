/*
 * Opens a game and plays it through while collecting frame times, allocations and resident memory,
 * then measures the idle process, and last opens each card in turn and goes home again. The
 * opening of the first game counts among the loads, so the slowest card may be that one. Frame
 * figures come from a handler that is attached only while the game is played.
 */
using System.Diagnostics;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>In real time: one whole game, the idle menu, and a tap on every card.</summary>
internal static class PlayTrial
{
    public static void Run(PizzaType game, Report report)
    {
        using var window = new WindowedApp();
        var loads = new Samples { Open(window, game) };
        PlayThrough(window, game, report);
        Idling.Measure(window, report);
        foreach (var look in Catalogue.Looks)
        {
            loads.Add(Open(window, look.Type));
            window.App.GoHome();
        }

        report.AtMost("tap to playable, slowest card", loads.Max() / 1000, 1, "s");
        report.AtMost("resident memory in play, peak", WindowedApp.PeakMegabytes, 250, "MB");
    }

    /// <returns>Milliseconds from the tap until the curtain is gone and something answers a finger.</returns>
    private static double Open(WindowedApp window, PizzaType game)
    {
        var (app, tap) = (window.App, Stopwatch.GetTimestamp());
        var child = new Child(app, Route.Of(game));
        // The handler starts the clock afresh after each frame that is still in the menu, so the
        // time counts from the last such frame and not from the start of the call.
        window.FrameRan += WatchForTap;
        app.OpenGame(game);
        window.FrameRan -= WatchForTap;
        // Either a move that the child can make or a draggable view within reach ends the wait.
        app.WaitUntil(() => child.Peek() != null || app.All<DraggableView>().Exists(IsInReach), "something to touch");
        return Samples.MillisecondsSince(tap);

        bool IsInReach(DraggableView view) =>
            view.CanBeDragged && app.Reaches(view.SceneObject, view.Transform.Position);

        void WatchForTap(double milliseconds, long bytes)
        {
            if (app.IsInMenu)
                tap = Stopwatch.GetTimestamp();
        }
    }

    private static void PlayThrough(WindowedApp window, PizzaType game, Report report)
    {
        var (app, frames, garbage, resident) = (window.App, new Samples(), new Samples(), new Samples());
        var child = new Child(app, Route.Of(game));
        // Memory is read once per move, not once per frame.
        child.Moved += _ => resident.Add(WindowedApp.ResidentMegabytes);
        window.FrameRan += Count;
        child.PlayToTheEnd();
        window.FrameRan -= Count;

        Report.Note($"frames of a whole game of {game}", frames.Count, "frames");
        Report.Note("median frame", frames.Median, "ms");
        report.Under("longest frame outside the curtain", frames.Max(), 50, "ms");
        Report.Note("resident memory after a move, most", resident.Max(), "MB");
        // Sign turns each frame into 1 if it allocated and 0 if not, so the average is a share: 3
        // such frames in 200 print as 1.5%.
        Report.Note("frames that allocate, as when a sound or a tween starts", 100 * garbage.Average(Math.Sign), "%");

        void Count(double milliseconds, long bytes)
        {
            // Frames under the curtain are left out of both lists, so loading does not count
            // towards the longest frame.
            if (app.IsCurtainUp)
                return;

            frames.Add(milliseconds);
            garbage.Add(bytes);
        }
    }
}

/*
 * Times the way from launching a process to its first frame, for an empty window and for the game.
 * Run does the measuring: it calls Launch for each kind in turn and compares the medians.
 * ShowEmptyWindow and ShowFirstFrame do the showing, and Launch subtracts its own starting time
 * from the timestamp that they print.
 */
using System.Diagnostics;
using LittlePizzeria.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>
/// From the start of a process to its first frame. The two kinds of process take turns, and each prints the time of
/// its frame on the clock that all processes share.
/// </summary>
internal static class StartTrial
{
    /// <summary>
    /// An odd count makes the median one real launch, the sixth in order, so a few slow ones do not
    /// shift it.
    /// </summary>
    private const int Launches = 11;

    public static bool Run(Rig rig)
    {
        var (empty, game, report) = (new Samples(), new Samples(), new Report());
        for (var i = 0; i < Launches; i++)
        {
            empty.Add(Launch(rig, Trial.EmptyWindow));
            game.Add(Launch(rig, Trial.Start));
        }

        Report.Note("first frame of an empty window", empty.Median, "ms");
        Report.Note("first frame", game.Median, "ms");
        // The ratio alone decides the result: 290 ms against 200 is 1.45 and passes, 310 is 1.55
        // and misses.
        report.AtMost("first frame against an empty window", game.Median / empty.Median, 1.5, "times");
        return !report.HasMiss;
    }

    public static void ShowEmptyWindow()
    {
        using var window = new EmptyWindow();
        window.Run();
    }

    public static void ShowFirstFrame()
    {
        var options = Options.Parse([]);
        using var signals = new QuitSignals();
        using var host = new DesktopHost(options);
        using var runtime = new Runtime(host.Platform);
        host.Launch(runtime, Settings.Load(options.DataFolder, options.SettingsFile));
        host.RunFrame(runtime, seconds: 0);
        Console.WriteLine(Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the clock is read before Ask is called.
    /// </summary>
    private static double Launch(Rig rig, Trial trial) =>
        Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), long.Parse(rig.Ask(trial))).TotalMilliseconds;

    private sealed class EmptyWindow : Xna.Game
    {
        public EmptyWindow() => _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
        };

        protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.Black);

        /// <summary>
        /// The base call presents the frame, so the time is read after it. Exiting here stops the
        /// game loop at one frame.
        /// </summary>
        protected override void EndDraw()
        {
            base.EndDraw();
            Console.WriteLine(Stopwatch.GetTimestamp());
            Environment.Exit(0);
        }
    }
}

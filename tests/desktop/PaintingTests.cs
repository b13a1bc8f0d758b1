/*
 * Checks that painting over the last frame gives the same pixels as painting afresh, and that
 * frames are repainted when they need to be. PaintingProof does the comparing: it paints each list
 * both ways and keeps the first fault, which the tests read at the end. The other tests cover the
 * rasteriser's threads: which core they are lent, and when they are held to it.
 */
using System.Globalization;
using LittlePizzeria.Desktop;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class PaintingTests
{
    // An odd size, so that rounding at the edges of what changed is tried too.
    private const int Width = 481, Height = 271;

    [Fact]
    public void EveryFramePaintedOverTheLastEqualsTheSameFramePaintedAfresh()
    {
        var box = Letterbox.Filling(Width, Height);
        using var proof = new PaintingProof(box);
        using var app = proof.StartGame();

        app.OpenGame(PizzaType.Classic);
        new Child(app, Route.Of(PizzaType.Classic)).PlayToTheEnd();

        // After a fault the proof ignores further frames, so this message tells of the first one.
        Assert.True(proof.Fault == null, proof.Fault);
        // Frames that the repainter skips are not compared, so without this count a run that
        // painted next to nothing would pass.
        Assert.True(proof.PaintedFrames > 1000, $"Only {proof.PaintedFrames} frames were painted.");
    }

    /// <summary>
    /// With a kept picture, a still scene is skipped unless the picture was lost. In the last case
    /// the window is scribbled over before each frame, so a repainter that relied on its old
    /// content would be caught.
    /// </summary>
    [Theory]
    [InlineData("a still scene", true, false, false, false)]
    [InlineData("a still scene over a lost picture", true, false, true, true)]
    [InlineData("a move over a lost picture", true, true, true, true)]
    [InlineData("a move in a window that shows another buffer", false, true, false, true)]
    public void APictureThatMayBeLostIsPaintedAgainWholeAndOneThatIsThereIsNot(
        string frame, bool keepsPicture, bool moves, bool isLost, bool isPainted)
    {
        // The proof treats the first ResizeFrames frames in a new window as lost and then changes
        // the picture scale, so a shorter wait would count those repaints too. The 30 frames after
        // that run with the picture kept.
        const int Settling = GameWindow.ResizeFrames + 30;

        var box = Letterbox.Filling(Width, Height);
        using var proof = new PaintingProof(box, keepsPicture);
        using var run = new TestRun(
            width: box.ScreenWidth, adjust: platform => platform with { Pictures = proof.Pictures });
        var scene = new SceneObject("scene");
        Color[] colours = [Color.Hex(0xE8C07A), Color.Hex(0xC0392B), Color.Hex(0x27AE60), Color.Hex(0x2980B9)];
        for (var i = 0; i < colours.Length; i++)
            scene.Sprite(Picture.Solid, order: i, at: new(i * 2 - 3, i % 2)).Color = colours[i];
        foreach (var sprite in scene.FindAll<SpriteRenderer>())
            sprite.SceneObject.Scaled(80);
        var mover = scene.Sprite(Picture.Solid, order: colours.Length, at: new(-6, -2));
        mover.SceneObject.Scaled(30);
        scene.SetParent(Scenes.World);

        // The one in front moves while the rest are taken into the layer behind it.
        for (var i = 0; i < Settling; i++)
        {
            mover.Transform.Position += new Vector2(0.2f, 0.05f);
            Show();
        }

        // A frame without a move, so that the next one is compared with a scene at rest.
        Show();
        var painted = proof.PaintedFrames;
        if (moves)
            mover.Transform.Position += Vector2.One;
        // Sets a flag that makes the next Check spoil the window and report the loss; it is
        // cleared once a frame has been painted.
        if (isLost)
            proof.Lose();
        Show();

        Assert.True(proof.Fault == null, proof.Fault);
        Assert.True(
            proof.PaintedFrames - painted == (isPainted ? 1 : 0),
            $"{frame} was {(isPainted ? "not painted" : "painted again")}.");

        void Show()
        {
            run.Step();
            proof.Check(run.Runtime.Draw(), Clock.Frame);
        }
    }

    [Fact]
    public void FewPixelsKeepTheRasterThreadsToOneCoreAndManyLetThemSpread() => Darkroom.Run(_ =>
    {
        var threads = RasterThreads.Find();
        // Ends without a check where there is nothing to see: on one core, held and spread threads
        // look the same.
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount == 1 || !KeptPicture.IsSoftware())
            return;

        Assert.False(threads.Threads.IsEmpty, "No thread of the rasteriser was found.");
        // The number of cores a thread may use before the test changes it, which is what spread
        // means in the rows below.
        var everywhere = RasterThreads.CoresOf(threads.Threads[0]);
        try
        {
            // A core is lent only while other work leaves it idle: on a busy machine few pixels stay spread.
            (bool IsLent, long Pixels, int Cores)[] frames =
            [
                (true, 1_000, 1), (true, RasterThreads.FewPixels, everywhere), (true, 0, 1),
                (false, 1_000, everywhere), (true, 1_000, 1), (false, 0, everywhere), (true, long.MaxValue, everywhere),
            ];
            // The rows run in order on the same threads, so they also try the changes between held
            // and spread. FewPixels itself already counts as many, and few pixels hold the threads
            // only while a core is lent.
            foreach (var (isLent, pixels, cores) in frames)
            {
                // A core of -1 means that none is lent.
                var core = isLent ? Thread.GetCurrentProcessorId() : -1;
                threads.Lend(core, next: core);
                threads.Expect(pixels);
                foreach (var thread in threads.Threads)
                    Assert.Equal(cores, RasterThreads.CoresOf(thread));
            }
        }
        finally
        {
            // Spreads the threads again even when an assertion has failed.
            threads.Expect(long.MaxValue);
        }
    });

    /// <summary>
    /// Equal shares go to the later core, and NaN marks a core that may not be chosen. A share of
    /// 0.51 is idle enough and 0.49 is not. At 0.55 the current core 3 is kept although core 1 has
    /// 0.95; at 0.3 it is given up for core 1.
    /// </summary>
    [Theory]
    [InlineData("all idle: the last core, then the one before it", "0.9 0.9 0.9 0.9", -1, 3, 2)]
    [InlineData("the idlest, wherever it is", "0.4 0.95 0.8 0.3", -1, 1, 2)]
    [InlineData("the threads stay while their core is idle enough", "0.4 0.95 0.8 0.55", 3, 3, 1)]
    [InlineData("and leave it once it is busy", "0.4 0.95 0.8 0.3", 3, 1, 2)]
    [InlineData("busy cores, or none of ours, are lent to none", "0.45 NaN 0.1 0.49", 1, -1, -1)]
    [InlineData("one idle core has no second", "0.2 NaN 0.51 0.1", -1, 2, -1)]
    public void TheRasterThreadsAreLentAnIdleCore(string why, string idle, int current, int best, int next)
    {
        var shares = Array.ConvertAll(idle.Split(' '), share => double.Parse(share, CultureInfo.InvariantCulture));
        Assert.True(RasterThreads.ChooseCores(shares, current) == (best, next), why);
    }
}

using System.Globalization;
using LittlePizzeria.Desktop;
using Microsoft.Xna.Framework.Graphics;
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
        var pictures = new PictureCache(static (_, problem) => throw new InvalidDataException(problem))
        {
            WindowScale = box.Scale,
        };
        using var proof = new Proof(box, pictures);
        using var app = TestApp.Start(
            width: box.ScreenWidth, adjust: platform => platform with { Pictures = pictures });
        app.RunFrame = runtime =>
        {
            runtime.Step(TestRun.FrameTime);
            proof.Check(runtime.Draw(), Clock.Frame);
        };

        app.OpenGame(PizzaType.Classic);
        new Child(app, Route.Of(PizzaType.Classic)).PlayToTheEnd();

        Assert.True(proof.Fault == null, proof.Fault);
        Assert.True(proof.PaintedFrames > 1000, $"Only {proof.PaintedFrames} frames were painted.");
    }

    [Fact]
    public void FewPixelsKeepTheRasterThreadsToOneCoreAndManyLetThemSpread() => Darkroom.Run(_ =>
    {
        var threads = RasterThreads.Find();
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount == 1 || !KeptPicture.IsSoftware())
            return;

        Assert.False(threads.Threads.IsEmpty, "No thread of the rasteriser was found.");
        var everywhere = RasterThreads.CoresOf(threads.Threads[0]);
        try
        {
            // A core is lent only while other work leaves it idle: on a busy machine few pixels stay spread.
            (bool IsLent, long Pixels, int Cores)[] frames =
            [
                (true, 1_000, 1), (true, RasterThreads.FewPixels, everywhere), (true, 0, 1),
                (false, 1_000, everywhere), (true, 1_000, 1), (false, 0, everywhere), (true, long.MaxValue, everywhere),
            ];
            foreach (var (isLent, pixels, cores) in frames)
            {
                var core = isLent ? Thread.GetCurrentProcessorId() : -1;
                threads.Lend(core, next: core);
                threads.Expect(pixels);
                foreach (var thread in threads.Threads)
                    Assert.Equal(cores, RasterThreads.CoresOf(thread));
            }
        }
        finally
        {
            threads.Expect(long.MaxValue);
        }
    });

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

    /// <summary>Paints each list as the window does, over the last, and afresh, and compares the two.</summary>
    private sealed class Proof(Letterbox box, PictureCache pictures) : IDisposable
    {
        private readonly ShownList _shown = new(picture => pictures[picture]);
        private readonly int[] _kept = new int[Width * Height], _fresh = new int[Width * Height];
        private readonly int[] _last = new int[Width * Height];
        private long _pixels;
        private Painter? _painter, _freshPainter;
        private Backing? _backing;
        private RenderTarget2D? _window, _freshWindow;

        public string? Fault { get; private set; }
        public int PaintedFrames { get; private set; }

        public void Check(DrawList list, long frame) => Darkroom.Run(device =>
        {
            pictures.Prepare(list, device);
            if (_shown.Replace(list) is not { } same || Fault != null)
                return;

            _painter ??= new Painter(device, pictures);
            _freshPainter ??= new Painter(device, pictures);
            _backing ??= new Backing(device, _painter, pixels => _pixels = pixels);
            _window ??= Painter.NewTarget(device, box.Window);
            _freshWindow ??= Painter.NewTarget(device, box.Window);

            _pixels = -1;
            _backing.Paint(list, same, box, _shown.Changed, _window);
            _freshPainter.Begin(box, _freshWindow);
            _freshPainter.Clear();
            _freshPainter.Paint(list, 0, list.Quads.Length);
            device.SetRenderTarget(null);
            _window.GetData(_kept);
            _freshWindow.GetData(_fresh);
            device.Present();
            PaintedFrames++;

            var changed = Changed();
            if (FirstDifference() is var differing and >= 0)
            {
                Fault = $"Frame {frame}, painted frame {PaintedFrames}, differs first at pixel "
                    + $"({differing % Width}, {differing / Width}), in {Differences()} pixels.";
            }
            else if (_pixels < changed)
            {
                // The rasteriser's threads would be kept to one core for a frame too large for it.
                Fault = $"Frame {frame} changed {changed} pixels, but was said to paint {_pixels}.";
            }
        });

        public void Dispose() => Darkroom.Run(_ =>
        {
            _backing?.Dispose();
            _painter?.Dispose();
            _freshPainter?.Dispose();
            _window?.Dispose();
            _freshWindow?.Dispose();
            pictures.Dispose();
        });

        private int FirstDifference()
        {
            var common = _kept.AsSpan().CommonPrefixLength(_fresh);
            return common == _kept.Length ? -1 : common;
        }

        /// <summary>How many pixels differ from the last frame, which becomes this one.</summary>
        private int Changed()
        {
            var count = 0;
            for (var i = 0; i < _kept.Length; i++)
                count += _kept[i] == _last[i] ? 0 : 1;
            _kept.CopyTo(_last, 0);
            return count;
        }

        private int Differences()
        {
            var count = 0;
            for (var i = 0; i < _kept.Length; i++)
                count += _kept[i] == _fresh[i] ? 0 : 1;
            return count;
        }
    }
}

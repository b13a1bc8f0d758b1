using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// A graphics device without a display. MonoGame binds itself to the first thread that uses it, so there is one device
/// for the process, on a thread of its own.
/// </summary>
internal static class Darkroom
{
    private static readonly BlockingCollection<Task> Orders = [];
    private static readonly Lazy<GraphicsDevice> Device = new(CreateDevice);
    private static Microsoft.Xna.Framework.Game? _game;

    static Darkroom() => new Thread(Work) { Name = "Darkroom", IsBackground = true }.Start();

    /// <summary>Returns when the work is done, and raises its failure.</summary>
    public static void Run(Action<GraphicsDevice> work)
    {
        var order = new Task(() => work(Device.Value));
        Orders.Add(order);
        order.GetAwaiter().GetResult();
    }

    private static void Work()
    {
        foreach (var order in Orders.GetConsumingEnumerable())
            order.RunSynchronously();
    }

    private static GraphicsDevice CreateDevice()
    {
        NativeHeap.Tune();
        Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        _game = new Microsoft.Xna.Framework.Game();
        var graphics = new GraphicsDeviceManager(_game) { GraphicsProfile = GraphicsProfile.HiDef };
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        return _game.GraphicsDevice;
    }
}

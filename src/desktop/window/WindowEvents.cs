using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Tells a run what happens to its window. It listens to SDL itself, because MonoGame passes on no fingers and loses
/// clicks that are quicker than a frame.
/// </summary>
internal sealed class WindowEvents
{
    private const long MouseId = long.MinValue;

    private static readonly ConcurrentQueue<SdlEvent> Arrived = new();

    private readonly Runtime _runtime;

    public unsafe WindowEvents(Runtime runtime)
    {
        _runtime = runtime;
        Sdl.AddEventWatch(&Watch, 0);
    }

    public bool IsMinimized { get; private set; }

    /// <returns>Whether the window itself has changed, and may have lost its picture.</returns>
    public bool Deliver(Letterbox box)
    {
        var hasChanged = false;
        while (Arrived.TryDequeue(out var news))
        {
            switch (news.Type)
            {
                case SdlEventType.Window:
                    Change(news.WindowChange);
                    hasChanged = true;
                    break;
                case SdlEventType.MouseMotion or SdlEventType.MouseDown or SdlEventType.MouseUp when IsRealMouse(news):
                    Point(news.Type, MouseId, box.WindowToScreen(new Vector2(news.MouseX, news.MouseY)));
                    break;
                case SdlEventType.FingerMotion or SdlEventType.FingerDown or SdlEventType.FingerUp
                    when IsOnScreen(news):
                    Point(news.Type, news.Finger, box.WindowToScreen(news.FingerPosition * box.WindowSize));
                    break;
            }
        }

        return hasChanged;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int Watch(nint data, SdlEvent* news)
    {
        Arrived.Enqueue(*news);
        return 0;
    }

    private static bool IsRealMouse(in SdlEvent news) =>
        news.Mouse != SdlEvent.TouchMouse
        && (news.Type == SdlEventType.MouseMotion || news.Button == SdlEvent.LeftButton);

    // A laptop's touch pad reports fingers too.
    private static bool IsOnScreen(in SdlEvent news) => Sdl.GetTouchDeviceType(news.TouchDevice) == Sdl.TouchScreen;

    private void Point(SdlEventType type, long id, Vector2 position)
    {
        if (type is SdlEventType.MouseMotion or SdlEventType.FingerMotion)
            _runtime.Pointers.Move(id, position);
        else if (type is SdlEventType.MouseUp or SdlEventType.FingerUp)
            _runtime.Pointers.Up(id, position);
        else if (Screen.Bounds.Grow(1).Contains(position))
            _runtime.Pointers.Down(id, position);
    }

    private void Change(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.FocusGained or SdlWindowChange.FocusLost:
                _runtime.SetFocus(change == SdlWindowChange.FocusGained);
                break;
            case SdlWindowChange.Minimized when !IsMinimized:
            case SdlWindowChange.Restored or SdlWindowChange.Maximized when IsMinimized:
                IsMinimized = !IsMinimized;
                _runtime.SetPaused(IsMinimized);
                break;
        }
    }
}

/*
 * Empties SDL's event queue and passes on what matters: pointers to the run's router, focus and
 * pauses to the run itself, and a request to quit to IsClosed. Mouse and fingers share one path,
 * told apart only by their ids, once the letterbox has turned their positions into the screen's.
 */
namespace LittlePizzeria.Desktop;

/// <summary>
/// Tells a run what happens to its window. It asks SDL itself, because MonoGame passes on no fingers and loses
/// clicks that are quicker than a frame.
/// </summary>
internal sealed class WindowEvents
{
    /// <summary>
    /// Shares one range of ids with SDL's fingers, so it lies at the far end of it, away from small
    /// numbers.
    /// </summary>
    private const long MouseId = long.MinValue;

    public bool IsClosed { get; private set; }
    public bool IsMinimized { get; private set; }

    /// <returns>Whether the window itself has changed, and may have lost its picture.</returns>
    public unsafe bool Deliver(Runtime runtime, Letterbox box)
    {
        var (pointers, hasChanged) = (runtime.Pointers, false);
        for (SdlEvent news; Sdl.PollEvent(&news);)
        {
            switch (news.Type)
            {
                case SdlEventType.Quit:
                    IsClosed = true;
                    break;
                case SdlEventType.Window:
                    Change(runtime, news.WindowChange);
                    hasChanged = true;
                    break;
                case SdlEventType.MouseMotion or SdlEventType.MouseDown or SdlEventType.MouseUp when IsRealMouse(news):
                    Point(pointers, news.Type, MouseId, box.WindowToScreen(new Vector2(news.MouseX, news.MouseY)));
                    break;
                // A finger comes in fractions of the window, so it is scaled to pixels first:
                // (0.5, 0.5) in a window of 1280 by 720 is (640, 360).
                case SdlEventType.FingerMotion or SdlEventType.FingerDown or SdlEventType.FingerUp
                    when IsOnScreen(news):
                    Point(pointers, news.Type, news.Finger, box.WindowToScreen(news.FingerPosition * box.WindowSize));
                    break;
            }
        }

        return hasChanged;
    }

    /// <summary>
    /// Only presses and releases are checked for the left button, since a motion is not about one
    /// button.
    /// </summary>
    private static bool IsRealMouse(in SdlEvent news) =>
        news.Mouse != SdlEvent.TouchMouse
        && (news.Type == SdlEventType.MouseMotion || news.Button == SdlEvent.LeftButton);

    // A laptop's touch pad reports fingers too.
    private static bool IsOnScreen(in SdlEvent news) => Sdl.GetTouchDeviceType(news.TouchDevice) == Sdl.TouchScreen;

    /// <summary>
    /// Only a press has to fall on the screen, give or take 1. Moves and releases pass from
    /// anywhere, so that a drag that leaves the screen can still end.
    /// </summary>
    private static void Point(PointerRouter pointers, SdlEventType type, long id, Vector2 position)
    {
        if (type is SdlEventType.MouseMotion or SdlEventType.FingerMotion)
            pointers.Move(id, position);
        else if (type is SdlEventType.MouseUp or SdlEventType.FingerUp)
            pointers.Up(id, position);
        else if (Screen.Bounds.Grow(1).Contains(position))
            pointers.Down(id, position);
    }

    private void Change(Runtime runtime, SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.FocusGained or SdlWindowChange.FocusLost:
                runtime.SetFocus(change == SdlWindowChange.FocusGained);
                break;
            // The guards let a pause and its end only alternate: minimized, maximized, restored
            // pauses once, resumes once and then does nothing.
            case SdlWindowChange.Minimized when !IsMinimized:
            case SdlWindowChange.Restored or SdlWindowChange.Maximized when IsMinimized:
                IsMinimized = !IsMinimized;
                runtime.SetPaused(IsMinimized);
                break;
        }
    }
}

/*
 * Makes random trouble with fingers, focus, pauses and long frames. Commit draws one deed and
 * steps the app; Pester does the same in the middle of somebody else's move, and Stop undoes
 * whatever is still held, paused or out of focus. Press, Move and Lift keep the record of fingers
 * in step with the pointer events that they send. All choices come from the dice that the caller
 * passes in, so an added or reordered draw changes what a seed plays.
 */
namespace LittlePizzeria.Playtest;

/// <summary>Everything that a toddler, and the machine round it, does by accident. Places are screen pixels.</summary>
internal sealed class Mischief(TestApp app, Random dice)
{
    /// <summary>The monkey's own five; finger 0 belongs to the child who plays properly.</summary>
    private const int FirstFinger = 1, Fingers = 5;

    private const float PalmSize = 260;

    /// <summary>
    /// The fingers now down, each with its last place, which is where it will lift.
    /// </summary>
    private readonly Dictionary<long, Vector2> _down = [];
    private bool _hasFocus = true;
    private bool _isPaused;

    /// <summary>Pointer events, focus changes, pauses and long frames so far.</summary>
    public int Events { get; private set; }

    /// <summary>One piece of mischief, and some frames for it to take effect; often none.</summary>
    public void Commit()
    {
        // Each arm's share in percent is its bound less the one before: scribbling has 51 to 58,
        // so 8, and the long frame has the last 4. The places are drawn only when the deed runs.
        Action deed = dice.Next(100) switch
        {
            < 20 => () => Press(SomethingPlayable()),
            < 25 => () => Press(Anywhere()),
            < 45 => () => Sweep(SomethingPlayable()),
            < 51 => () => Sweep(OffScreen()),
            < 59 => Scribble,
            < 77 => LiftOne,
            < 85 => () => Mash(SomethingPlayable(), times: dice.Next(1, 4)),
            < 88 => MashAButton,
            < 91 => Palm,
            < 94 => ToggleFocus,
            < 96 => TogglePause,
            _ => LongFrame,
        };
        deed();
        // One time in ten the wait is 0 to 89 frames, otherwise 0 to 3.
        app.Step(dice.Next(10) == 0 ? dice.Next(90) : dice.Next(4));
    }

    /// <summary>Gets in the way while somebody else makes a proper move.</summary>
    public void Pester(Action move)
    {
        const int FramesBetweenDeeds = 25;

        // Commit steps the app itself, which would bring Interfere back in the middle of a deed. A
        // nested deed could lift the very finger that Sweep or Mash is still using.
        var isBusy = false;
        app.Stepped += Interfere;
        try
        {
            move();
        }
        finally
        {
            // Also when the move throws, or the mischief would go on in later frames.
            app.Stepped -= Interfere;
        }

        void Interfere()
        {
            if (isBusy || dice.Next(FramesBetweenDeeds) > 0)
                return;

            isBusy = true;
            Commit();
            isBusy = false;
        }
    }

    /// <summary>All fingers lift, and the window is back in front.</summary>
    public void Stop()
    {
        while (_down.Count > 0)
            LiftOne();
        if (_isPaused)
            TogglePause();
        if (!_hasFocus)
            ToggleFocus();
        // One frame for the game to take in the last changes.
        app.Step();
    }

    private void Press(Vector2 place)
    {
        // With all five down, one must lift first, or there would be no free finger to find below.
        if (_down.Count == Fingers)
            LiftOne();

        var finger = Enumerable.Range(FirstFinger, Fingers).First(finger => !_down.ContainsKey(finger));
        app.Pointers.Down(finger, _down[finger] = place);
        Events++;
    }

    private void LiftOne()
    {
        if (AnyFinger() is { } finger)
            Lift(finger);
    }

    private void Lift(long finger)
    {
        _down.Remove(finger, out var place);
        app.Pointers.Up(finger, place);
        Events++;
    }

    private void Sweep(Vector2 to)
    {
        // With no finger down nothing happens and Events stays as it is, so a caller that counts
        // events must commit again.
        if (AnyFinger() is not { } finger)
            return;

        // Each step covers 1/steps of what is left, which makes equal strides that end on the
        // target: from 0 to 400 in four steps, 100, 200, 300 and 400.
        for (var steps = dice.Next(1, 5); steps > 0; steps--)
            Move(finger, Vector2.Lerp(_down[finger], to, 1f / steps));
    }

    private void Scribble()
    {
        if (AnyFinger() is not { } finger)
            return;

        for (var strokes = dice.Next(2, 7); strokes > 0; strokes--)
            Move(finger, Near(_down[finger], 2 * PalmSize));
    }

    private void Move(long finger, Vector2 to)
    {
        app.Pointers.Move(finger, _down[finger] = to);
        Events++;
        app.Step(dice.Next(4));
    }

    private void Mash(Vector2 place, int times)
    {
        for (; times > 0; times--)
        {
            Press(place);
            app.Step(dice.Next(3));
            // Press does not tell which finger it chose, so it is found by its place.
            Lift(_down.First(finger => finger.Value == place).Key);
            app.Step(dice.Next(3));
        }
    }

    // Home less often than the others, or few games would get far.
    private void MashAButton()
    {
        var buttons = app.All<Button>()
            .FindAll(button => button.SceneObject.TryGet<HomeButtonView>() == null || dice.Next(5) == 0);
        // The test for an empty list comes before the draw, since there would be no button to
        // index.
        for (var count = dice.Next(1, 3); count > 0 && buttons.Count > 0; count--)
            Mash(TestApp.ToScreen(buttons[dice.Next(buttons.Count)].Transform.Position), times: dice.Next(1, 4));
    }

    private void Palm()
    {
        // All five press round one middle. Fingers already down are lifted as room is needed, so
        // five are down at the end.
        var middle = SomethingPlayable();
        for (var finger = 0; finger < Fingers; finger++)
            Press(Near(middle, PalmSize));
    }

    private void ToggleFocus()
    {
        app.Runtime.SetFocus(_hasFocus = !_hasFocus);
        Events++;
    }

    private void TogglePause()
    {
        app.Runtime.SetPaused(_isPaused = !_isPaused);
        Events++;
    }

    private void LongFrame()
    {
        // Up to 5 seconds in a single step, straight on the runtime.
        app.Runtime.Step(seconds: dice.NextSingle() * 5);
        Events++;
    }

    /// <summary>
    /// Sorted, because a dictionary promises no order and the same dice must pick the same finger.
    /// </summary>
    private long? AnyFinger() => _down.Count == 0 ? null : _down.Keys.Order().ElementAt(dice.Next(_down.Count));

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>
    /// A whole screen width from the middle, while the side edges are only half a width away.
    /// </summary>
    private Vector2 OffScreen() => Screen.Size / 2 + Maths.Direction(dice.Next(360)) * Screen.Width;

    /// <summary>
    /// The spread is the full width of the square, so 260 reaches up to 130 pixels each way.
    /// </summary>
    private Vector2 Near(Vector2 place, float spread) =>
        place + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * spread;

    /// <summary>On or near a thing, a drop zone or a topping: blind luck would seldom hit one.</summary>
    private Vector2 SomethingPlayable()
    {
        // Buttons are left out of the press targets, as MashAButton sees to them. The view is
        // tested in world coordinates, before the chosen place is turned into pixels.
        var places = app.All<Collider>().Select(collider => collider.Center)
            .Concat(app.All<Component>()
                .Where(each => each is IPressTarget and not (Button or PointerListener))
                .Select(each => each.Transform.Position))
            .Where(Camera.Main.View.Contains)
            .ToList();
        return places.Count == 0 ? Anywhere() : Near(TestApp.ToScreen(places[dice.Next(places.Count)]), PalmSize / 2);
    }
}

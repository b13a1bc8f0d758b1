namespace LittlePizzeria.Playtest;

// What a finger can do. Places are points of the world; they reach the app as pointer events on the screen.
public sealed partial class TestApp
{
    /// <summary>World units a second: a small child's easy pace.</summary>
    public const float EasyPace = 7;

    /// <summary>Seconds that a finger rests before it lifts.</summary>
    private const float Rest = 0.15f;

    /// <summary>A stroke has reached its end, and the finger is about to lift.</summary>
    public event Action? Lifting;

    public static Vector2 ToScreen(Vector2 place) => Camera.Main.WorldToScreen(place);

    /// <summary>Whether a finger at a place would land on an object or on something inside it.</summary>
    public bool Reaches(SceneObject target, Vector2 place) =>
        Camera.Main.View.Contains(place) && Pointers.HitAt(ToScreen(place))?.IsInside(target) == true;

    /// <summary>Whether a tap on its middle would be answered now.</summary>
    public bool CanPress(Button? button) =>
        button is { IsRunning: true, IsInteractable: true } && Reaches(button.SceneObject, button.Transform.Position);

    public void Touch(Vector2 place, long finger = 0) => Tap(ToScreen(place), finger);

    /// <summary>Waits until a button would answer, and taps it.</summary>
    public void Press(Button button)
    {
        WaitUntil(() => CanPress(button), $"the button {button.SceneObject}");
        Touch(button.Transform.Position);
    }

    /// <summary>Puts a finger down at the first place, moves it through the others, and lifts it.</summary>
    public void Stroke(IReadOnlyList<Vector2> places, float pace = EasyPace, long finger = 0, bool lift = true)
    {
        Pointers.Down(finger, ToScreen(places[0]));
        Step();
        Slide(places, pace, finger);
        if (lift)
            Lift(places[^1], finger);
    }

    /// <summary>Moves a finger that is already down at the first place.</summary>
    public void Slide(IReadOnlyList<Vector2> places, float pace = EasyPace, long finger = 0)
    {
        foreach (var (from, to) in places.Zip(places.Skip(1)))
        {
            var frames = Math.Max(1, MathF.Round(Vector2.Distance(from, to) / pace / FrameTime));
            for (var frame = 1; frame <= frames; frame++)
            {
                Pointers.Move(finger, ToScreen(Vector2.Lerp(from, to, frame / frames)));
                Step();
            }
        }
    }

    public void Lift(Vector2 place, long finger = 0)
    {
        Pass(Rest);
        Lifting?.Invoke();
        Pointers.Up(finger, ToScreen(place));
        Step();
    }
}

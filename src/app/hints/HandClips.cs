/*
 * Draws the pointing hand and builds the clips for resting, tapping and dragging. The motion of
 * the hand comes down to one number, its height above the touched spot, which Lift turns into
 * offset, angle and size. Press swaps the open hand for the pressed one, and a ring marks the
 * touch.
 */
namespace LittlePizzeria.App;

/// <summary>
/// The hand's pictures and how they move. Every clip sets the whole pose, so any can follow any other.
/// </summary>
internal sealed class HandClips
{
    // Heights above the touched spot, where 0 is touching.
    private const float Hovering = 1;
    /// <summary>
    /// Higher than Hovering, so the hand draws back before it comes down.
    /// </summary>
    private const float WoundUp = 1.6f;
    private const float FarOff = 3.5f;

    // What one unit of height does to the hand.
    private const float LiftAngle = -5;
    private const float LiftGrowth = 0.06f;
    /// <summary>
    /// Scaled by the height like the angle and growth: at 1.6 the hand is moved by (0.224, -0.16),
    /// turned by -8 and scaled to 1.096.
    /// </summary>
    private static readonly Vector2 LiftOffset = new(0.14f, -0.1f);

    /// <summary>
    /// A child of the root and not of the wrist, so it stays on the touched spot while the hand
    /// lifts.
    /// </summary>
    private readonly SpriteRenderer _ring;
    private readonly SceneObject _wrist, _open, _pressed;

    public HandClips(SceneObject root)
    {
        _ring = root.Sprite(Assets.Picture("ui/touch-ring"), order: 1);
        _wrist = root.Child("wrist");
        _open = _wrist.Sprite(Assets.Picture("ui/hand"), order: 2).SceneObject;
        _pressed = _wrist.Sprite(Assets.Picture("ui/hand-pressed"), order: 2).SceneObject.Hidden();
    }

    /// <summary>The fade-in waits for this clip, so it is a mere instant; the hand swoops in during the fade.</summary>
    public AnimationClip Idle()
    {
        // Starts at the height where Idle holds the hand, so there is no jump between the two.
        var arrival = Lifted(new AnimationClip("Arrive", 0.35f), (0, FarOff), (0.35f, Hovering, Ease.OutCubic));
        return Lifted(new AnimationClip("Idle", 0.05f) { Next = arrival }, (0, FarOff));
    }

    public AnimationClip Tap()
    {
        // The hand touches from 0.25 to 0.5 seconds. The ring's alpha is 0 until 0.01 seconds
        // before the touch, so it pops up and doesn't fade in during the approach.
        const float down = 0.25f, up = 0.5f, end = 0.8f;
        return Pressing(new AnimationClip("Tap", end), down, up)
            .Value(
                Lift, (0, Hovering), (0.15f, WoundUp), (down, 0, Ease.InQuad), (up, 0), (end, Hovering, Ease.OutBack))
            .Scale(_ring.SceneObject, (down, 0.3f), (end, 1.8f, Ease.OutCubic))
            .Alpha(_ring, (down - 0.01f, 0), (down, 1), (up, 1), (end, 0));
    }

    public AnimationClip DragStart() => Grip("DragStart", down: 0.22f, (0, Hovering), (0.12f, WoundUp));

    /// <summary>
    /// Takes over from the end of DragStart: hand pressed, height 0, ring at scale 1.
    /// </summary>
    public AnimationClip DragEnd()
    {
        const float up = 0.12f, end = 0.4f;
        return Pressing(new AnimationClip("DragEnd", end), 0, up)
            .Value(Lift, (up, 0), (end, WoundUp, Ease.OutBack))
            .Scale(_ring.SceneObject, (up, 1), (end, 1.7f, Ease.OutCubic))
            .Alpha(_ring, (up, 1), (end, 0));
    }

    private AnimationClip Grip(string name, float down, params Key[] approach)
    {
        var end = down + 0.23f;
        // With no end to the press, the hand stays closed after the clip is over, for as long as
        // the drag lasts. For DragStart the clip ends at 0.22 + 0.23 = 0.45 seconds.
        return Pressing(new AnimationClip(name, end), down, float.PositiveInfinity)
            .Value(Lift, [.. approach, (down, 0, Ease.InQuad)])
            .Scale(_ring.SceneObject, (down, 0.3f), (end, 1, Ease.OutBack))
            .Alpha(_ring, (down - 0.01f, 0), (down, 1));
    }

    /// <summary>
    /// An empty press from 0 to 0 keeps the open hand, and the ring's alpha of 0 clears what an
    /// interrupted clip left.
    /// </summary>
    private AnimationClip Lifted(AnimationClip clip, params Key[] heights) =>
        Pressing(clip, 0, 0).Value(Lift, heights).Alpha(_ring, (0, 0));

    private AnimationClip Pressing(AnimationClip clip, float from, float until) => clip.Switch(Press, from, until);

    /// <summary>
    /// Sets both pictures each time, so exactly one of them shows.
    /// </summary>
    private void Press(bool isPressed)
    {
        _open.SetActive(!isPressed);
        _pressed.SetActive(isPressed);
    }

    /// <summary>
    /// Height 0 gives no offset, no turn and a scale of 1, the pose in which the hand touches the
    /// spot.
    /// </summary>
    private void Lift(float height) =>
        _wrist.At(LiftOffset * height).Turned(LiftAngle * height).Scaled(1 + LiftGrowth * height);
}

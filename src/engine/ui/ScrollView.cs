namespace LittlePizzeria.Engine;

/// <summary>
/// Lets a finger slide a child along one axis, with inertia and springy ends. Its own rectangle is the view.
/// </summary>
public class ScrollView : Component, IDragTarget, ILateTickable
{
    /// <summary>The share of its speed that a glide has left after a second.</summary>
    private const float GlideDecay = 0.06f;

    /// <summary>Pixels a second.</summary>
    private const float RestingSpeed = 8;
    private const float TopSpeed = 6000;

    /// <summary>The furthest that the content can be pulled past an end, in pixels.</summary>
    private const float Stretch = 220;

    /// <summary>How briskly, per second, the content springs back and the speed follows the finger.</summary>
    private const float Briskness = 14;

    private Pointer? _pointer;
    private float _grip;
    private float _lastOffset;

    /// <summary>The content has moved.</summary>
    public event Action? Scrolled;

    public event Action<Pointer>? DragBegan;
    public event Action<Pointer>? DragEnded;

    public required UiRect Content { get; init; }
    public required Axis Axis { get; init; }

    /// <summary>The content has no ends to stop at.</summary>
    public bool IsEndless { get; set; }

    /// <summary>Pixels a second along the axis.</summary>
    public float Velocity { get; protected set; }

    public bool IsHeld { get; private set; }

    /// <summary>The content's anchored position along the axis.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value);
    }

    /// <summary>The offsets between which the content fills the view.</summary>
    protected (float Min, float Max) Limits
    {
        get
        {
            if (IsEndless)
                return (float.MinValue, float.MaxValue);

            var (view, content) = (SceneObject.Rect.Area, Content.Area.Transformed(Content.LocalMatrix));
            var min = Offset + (view.Max - content.Max)[(int)Axis];
            var max = Offset + (view.Min - content.Min)[(int)Axis];

            // Content smaller than the view rests at the left, or at the top.
            return min <= max ? (min, max) : Axis == Axis.Horizontal ? (max, max) : (min, min);
        }
    }

    public void StopMovement() => Velocity = 0;

    public virtual void HandleBeginDrag(Pointer pointer)
    {
        _pointer = pointer;
        BeginScroll(pointer.Position);
        DragBegan?.Invoke(pointer);
    }

    public virtual void HandleDrag(Pointer pointer)
    {
        if (pointer == _pointer)
            Scroll(pointer.Position);
    }

    public virtual void HandleEndDrag(Pointer pointer)
    {
        if (pointer != _pointer)
            return;

        EndScroll();
        DragEnded?.Invoke(pointer);
    }

    public virtual void LateTick()
    {
        var seconds = Clock.DeltaTime;
        if (IsHeld && seconds > 0)
            FollowSpeed((Offset - _lastOffset) / seconds);
        else
            Glide(seconds);

        if (Offset == _lastOffset)
            return;

        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    /// <summary>The share of a remaining distance to cover in this frame.</summary>
    protected static float Approach => 1 - MathF.Exp(-Briskness * Clock.DeltaTime);

    /// <summary>How far a glide at the present speed would go.</summary>
    protected float GlideDistance => Velocity / -MathF.Log(GlideDecay);

    protected override void OnDisable() => (IsHeld, Velocity, _pointer) = (false, 0, null);

    protected void BeginScroll(Vector2 pixel) => (IsHeld, _grip) = (IsRunning, Offset - Along(pixel));

    protected void Scroll(Vector2 pixel)
    {
        if (!IsHeld)
            return;

        var (wanted, (min, max)) = (_grip + Along(pixel), Limits);
        var allowed = Math.Clamp(wanted, min, max);
        Offset = allowed + (wanted - allowed) / (1 + Math.Abs(wanted - allowed) / Stretch);
    }

    protected virtual void EndScroll() => IsHeld = false;

    protected virtual void Glide(float seconds)
    {
        var (min, max) = Limits;
        var overshoot = Offset - Math.Clamp(Offset, min, max);
        Velocity *= overshoot == 0 ? MathF.Pow(GlideDecay, seconds) : (1 - Approach) * (1 - Approach);
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        Offset += Velocity * seconds - (Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * Approach);
    }

    private void FollowSpeed(float speed) =>
        Velocity = Math.Clamp(float.Lerp(Velocity, speed, Approach), -TopSpeed, TopSpeed);

    private float Along(Vector2 pixel) => Transform.ToLocal(Camera.Main.ScreenToWorld(pixel))[(int)Axis];
}

namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>
/// Runs on a circle inside the bowl, on the side where the finger is. Any travel of the finger mixes.
/// </summary>
public abstract class BaseStirrerView : TableToolView
{
    private const int HintPoints = 8;

    private const float DipShare = 0.5f;

    /// <summary>World units.</summary>
    private const float AtCentre = 0.00001f;

    private Vector2 _startStripperLocalPosition;
    private float _mixValue;
    private float _moveValue;

    public event Action<float>? MixValueChanged;
    public event Action<float>? DragMixComplete;

    /// <summary>Where the hand takes hold.</summary>
    public required Transform StripperDragPoint { get; init; }

    /// <summary>Starts raised, dips into the bowl on arrival, and bobs while stirring.</summary>
    public required Transform MovedPart { get; init; }

    /// <summary>Mix value for a hundred pixels of travel.</summary>
    public required float MixMultiplier { get; init; }

    public required Vector2 CenterPoint { get; init; }
    public required float CircleRadius { get; init; }
    public required float HintCircleRadius { get; init; }

    /// <summary>How far below the middle of the world it goes when it leaves.</summary>
    public float HideYPosition { get; init; } = 10;

    /// <summary>How far the moved part bobs.</summary>
    protected abstract float MoveDelta { get; }

    protected virtual float DragSpeed => VisualConfig.DragSpeed;

    /// <summary>The way of the stirring hint, clockwise from the top.</summary>
    public Vector2[] GetCirclePosition() =>
    [
        .. Enumerable.Range(0, HintPoints)
            .Select(i => CenterPoint + Maths.Direction(90 - 360f * i / HintPoints) * HintCircleRadius),
    ];

    public Task PlayAppearAnimationAsync(CancellationToken token, float duration) => ArriveAsync(
        new Sequence(SceneObject)
            .Append(Transform.TweenPosition(CenterPoint + Vector2.UnitY * CircleRadius, duration).OnComplete(OnRisen))
            .Append(MovedPart.TweenLocalPosition(Vector2.Zero, duration * DipShare)),
        token);

    public Task HideAsync(CancellationToken token, float duration) => LeaveAsync(
        new Sequence(SceneObject)
            .Append(MovedPart.TweenLocalPosition(_startStripperLocalPosition, duration * DipShare))
            .Append(Transform.TweenY(-HideYPosition, duration)),
        token);

    protected override void OnCreate()
    {
        base.OnCreate();
        _startStripperLocalPosition = MovedPart.LocalPosition;
    }

    protected virtual void OnRisen() { }

    /// <param name="angle">From the bowl's centre to the finger.</param>
    protected virtual void TurnTowards(float angle) { }

    protected override void OnDragged(float distance)
    {
        _moveValue += distance;
        _mixValue = Maths.Clamp01(_mixValue + distance * MixMultiplier);
        MixValueChanged?.Invoke(_mixValue);
    }

    protected override void Follow(Vector2 finger)
    {
        // A finger on the very centre points nowhere: the stirrer heads for the centre, turned as if the finger were to the right.
        var toFinger = finger - CenterPoint;
        var angle = Maths.AngleOf(toFinger);
        var target = toFinger.Length() <= AtCentre ? CenterPoint : CenterPoint + Maths.Direction(angle) * CircleRadius;
        Transform.Follow(target, DragSpeed);
        MoveStirrer();
        TurnTowards(angle);
        DragStateDeterminator.Update(MathF.Abs(target.X - Transform.Position.X) > ClampDelta);
    }

    protected override void OnReleased() => DragMixComplete?.Invoke(_mixValue);

    private void MoveStirrer() => MovedPart.LocalPosition = new Vector2(0, MathF.Sin(_moveValue) * MoveDelta);
}

namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Follows the finger up and down, wobbling from side to side.</summary>
public sealed class RollingPinView : HeldToolView, ITickable
{
    /// <summary>Degrees from its target at which a wobble turns back.</summary>
    private const float WobbleSlack = 11.5f;

    /// <summary>World units by which it draws back before it leaves.</summary>
    private const float RunUp = 1;

    private Vector2 _initRollerSize;
    private float _wobbleTarget;
    private float? _targetY;

    public required SpriteRenderer RollerSpriteRenderer { get; init; }
    public required float UpperDragBound { get; init; }
    public required float LowerDragBound { get; init; }

    /// <summary>Degrees.</summary>
    public required (float Min, float Max) RotationBounds { get; init; }

    public required float RotationSpeed { get; init; }

    /// <summary>The roller's height at the upper bound.</summary>
    public required float OffsetValue { get; init; }

    public required float YPositionOnShow { get; init; }
    public required float HideYPosition { get; init; }
    public float BounceDuration { get; init; } = 0.3f;
    public float MoveOutDuration { get; init; } = 0.8f;
    public float HintDurationPerMeter { get; init; } = 0.25f;
    public bool CanBeDragged { get; set; }

    public Task ShowAsync(CancellationToken token) =>
        Transform.TweenY(YPositionOnShow, MoveOutDuration).AwaitForCompleteWithKilling(token);

    public Task HideAsync(CancellationToken token)
    {
        StopDrag();
        return new Sequence(SceneObject)
            .Append(Transform.TweenY(Transform.Position.Y + RunUp, BounceDuration))
            .Append(Transform.TweenY(HideYPosition, MoveOutDuration))
            .AwaitForCompleteWithKilling(token);
    }

    public void AddHintActions()
    {
        var x = Transform.Position.X;
        Hints.EnableHint();
        Hints.AddDragHintByPoints(
            Name, Transform, [new(x, LowerDragBound), new(x, UpperDragBound)], HintDurationPerMeter);
    }

    // It glides on to the finger's last height after the release.
    public void Tick()
    {
        if (!CanBeDragged || _targetY is not { } y)
            return;

        Transform.Follow(Transform.Position with { Y = y }, VisualConfig.DragSpeed);
        var height = float.Lerp(_initRollerSize.Y, OffsetValue, Maths.InverseLerp(LowerDragBound, UpperDragBound, y));
        RollerSpriteRenderer.Size = _initRollerSize with { Y = height };
        DragStateDeterminator.Update(Math.Abs(y - Transform.Position.Y) > ClampDelta);
    }

    // Once it may be dragged no more, a finger that lifts from it ends nothing.
    public override void HandleEndDrag(Pointer pointer)
    {
        if (CanBeDragged)
            base.HandleEndDrag(pointer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _initRollerSize = RollerSpriteRenderer.Size;
    }

    protected override void OnEnable() => CanBeDragged = true;

    protected override void OnMoved(Pointer pointer)
    {
        _targetY = Math.Clamp(MainCamera.ToWorld(pointer).Y, LowerDragBound, UpperDragBound);
        Transform.Angle = float.Lerp(Transform.Angle, _wobbleTarget, Maths.Clamp01(RotationSpeed * Clock.DeltaTime));
        if (Math.Abs(_wobbleTarget - Transform.Angle) < WobbleSlack)
            _wobbleTarget = (_wobbleTarget >= 0 ? -1 : 1) * Rng.Range(RotationBounds);
    }
}

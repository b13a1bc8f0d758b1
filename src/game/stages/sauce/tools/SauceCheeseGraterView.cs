namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Grates or sprinkles for as long as it is moved with its lower edge over its target.</summary>
public sealed class SauceCheeseGraterView : CarriedToolView
{
    public const string SpeedParameter = "AnimationSpeed";

    /// <summary>World units: nearer to the finger than this, it counts as still.</summary>
    private const float StillDistance = 0.001f;

    private Collider _pizzaCollider = null!;
    private float _mixValue;

    public event Action<float>? CheeseValueChanged;
    public event Action<float>? CheeseDragComplete;

    public required Collider GraterPartCollider { get; init; }

    /// <summary>Cheese value for a hundred pixels of travel.</summary>
    public required float MixMultiplier { get; init; }

    /// <summary>The way of the rubbing hint, from the target's origin.</summary>
    public required Vector2[] HintPositions { get; init; }

    public required Animator GraterAnimator { get; init; }
    public required ParticleEmitter GraterSFX { get; init; }

    protected override Collider WorkingPart => GraterPartCollider;

    private bool IsOverTarget => GraterPartCollider.IsTouching(_pizzaCollider);

    public void SetPizzaCollider(Collider collider) => _pizzaCollider = collider;

    public void DisableGrater() => StopDrag();

    public Vector2[] GetHintDragPoints() =>
        Array.ConvertAll(HintPositions, offset => _pizzaCollider.Transform.Position + offset);

    /// <summary>Makes rubbing the only hint.</summary>
    public void HintRubbing()
    {
        Hints.RemoveAllHintAction();
        Hints.AddDragHintByPointsWithBezier(Name, Transform, GetHintDragPoints());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetGrating(false);
        DragStateDeterminator.DragStateChanged += SetGrating;
    }

    // Only the finger that drives it grates.
    protected override void Follow(Vector2 finger)
    {
        var lag = CarryTowards(finger);
        if (IsOverTarget)
        {
            _mixValue = Maths.Clamp01(_mixValue + Driver!.Delta.Length() / Screen.PixelsPerUnit * MixMultiplier);
            CheeseValueChanged?.Invoke(_mixValue);
        }

        DragStateDeterminator.Update(lag > StillDistance && IsOverTarget);
    }

    protected override void OnReleased()
    {
        if (IsOverTarget)
            HintRubbing();
        else
            HintCarrying();

        CheeseDragComplete?.Invoke(_mixValue);
    }

    private void HintCarrying()
    {
        Hints.RemoveAllHintAction();
        Hints.AddDragHintAction(Name, Transform, _pizzaCollider.Transform);
    }

    private void SetGrating(bool isGrating)
    {
        GraterAnimator.SetFloat(SpeedParameter, isGrating ? 1 : 0);
        GraterSFX.IsEmitting = isGrating;
    }
}

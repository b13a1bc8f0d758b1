namespace ZeltoSoft.RadarIzev;

/// <summary>Fills when it touches its source, and empties when it touches its target.</summary>
public abstract class BaseSpoonView : CarriedToolView
{
    /// <summary>The animator's flag that shows the spoon full.</summary>
    public const string FilledAnimationKey = "Filled";

    [Inject]
    private readonly PizzaSoundService _soundService = null!;

    private Vector2 _offset;

    /// <summary>False when it is picked up, true when it leaves the child's hand.</summary>
    public event Action<bool>? SpoonDraggedStateChanged;

    /// <summary>The spoon's bowl, which is what dips and pours.</summary>
    public required Collider FilledCollider { get; init; }

    public required Animator Animator { get; init; }

    public bool IsSpoonFilled { get; private set; }

    /// <summary>Where it should go next.</summary>
    public Transform Destination => (IsSpoonFilled ? Target : Source).Transform;

    [Inject]
    protected PizzaSoundConfig Sounds { get; private set; } = null!;

    protected abstract Collider Source { get; }
    protected abstract Collider Target { get; }
    protected override Collider WorkingPart => FilledCollider;
    protected virtual AudioContainer DipSound => Sounds.SauceDipper;
    protected virtual AudioContainer PourSound => Sounds.SaucePouring;
    protected virtual AudioContainer ActionSound => Sounds.SauceLayOutAnyAction;

    /// <summary>Makes the way to its <see cref="Destination"/> the only hint.</summary>
    public void AddSpoonDragAction()
    {
        Hints.RemoveAllHintAction();
        Hints.AddDragHintAction(Name, Transform, Destination);
    }

    /// <returns>False when the source is empty.</returns>
    protected abstract bool TryTakePortion();

    /// <returns>False when the target is full.</returns>
    protected abstract bool TryPourPortion();

    protected override void OnGrabbed(Pointer pointer)
    {
        _offset = Transform.Position - MainCamera.ToWorld(pointer);
        SpoonDraggedStateChanged?.Invoke(false);
    }

    protected override void OnLetGo()
    {
        SpoonDraggedStateChanged?.Invoke(true);
        base.OnLetGo();
    }

    protected override void Follow(Vector2 finger)
    {
        CarryTowards(finger + _offset);
        CheckCollision();
    }

    private void CheckCollision()
    {
        if (FilledCollider.IsTouching(Target))
        {
            if (IsSpoonFilled && TryPourPortion())
                SetFilled(false);
        }
        else if (!IsSpoonFilled && FilledCollider.IsTouching(Source) && TryTakePortion())
        {
            SetFilled(true);
        }
    }

    private void SetFilled(bool isFilled)
    {
        IsSpoonFilled = isFilled;
        Animator.SetBool(FilledAnimationKey, isFilled);
        _soundService.Play(isFilled ? DipSound : PourSound);
        _soundService.PlayIfNotPlaying(ActionSound);
    }
}

namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Fills when it touches the bowl and empties when it touches the pizza.</summary>
public class SauceStageSpoonView : CarriedToolView
{
    /// <summary>The animator's flag that shows the spoon full.</summary>
    public const string FilledAnimationKey = "Filled";

    [Inject]
    private readonly PizzaSoundService _soundService = null!;

    private SauceStageBowlView _bowl = null!;
    private SauceStagePizzaView _pizza = null!;
    private Vector2 _offset;

    /// <summary>At the end of every drag: whether the pizza is full.</summary>
    public event Action<bool>? SpoonActionComplete;

    /// <summary>False when a drag begins, true when it ends.</summary>
    public event Action<bool>? SpoonDraggedStateChanged;

    /// <summary>What touches the bowl and the pizza.</summary>
    public required Collider FilledCollider { get; init; }

    public required Animator Animator { get; init; }

    public bool IsSpoonFilled { get; private set; }

    /// <summary>Where it should go next.</summary>
    public Transform Destination => IsSpoonFilled ? _pizza.Transform : _bowl.Transform;

    [Inject]
    protected PizzaSoundConfig Sounds { get; private set; } = null!;

    protected override Collider WorkingPart => FilledCollider;
    protected virtual AudioContainer DipSound => Sounds.SauceDipper;
    protected virtual AudioContainer PourSound => Sounds.SaucePouring;
    protected virtual AudioContainer ActionSound => Sounds.SauceLayOutAnyAction;

    public void SetBowl(SauceStageBowlView bowl) => _bowl = bowl;

    public void SetPizza(SauceStagePizzaView pizza) => _pizza = pizza;

    /// <summary>Makes the way to its <see cref="Destination"/> the only hint.</summary>
    public void AddSpoonDragAction()
    {
        Hints.RemoveAllHintAction();
        Hints.AddDragHintAction(Name, Transform, Destination);
    }

    protected override void OnGrabbed(Pointer pointer)
    {
        _offset = Transform.Position - MainCamera.Value.ScreenToWorld(pointer.PressPosition);
        SpoonDraggedStateChanged?.Invoke(false);
    }

    protected override void Follow(Vector2 finger)
    {
        CarryTowards(finger + _offset);
        CheckCollision();
    }

    protected override void OnReleased()
    {
        SpoonDraggedStateChanged?.Invoke(true);
        SpoonActionComplete?.Invoke(_pizza.IsFull);
    }

    private void CheckCollision()
    {
        var isOverPizza = FilledCollider.IsTouching(_pizza.PizzaCollider);
        if (isOverPizza && IsSpoonFilled && !_pizza.IsFull)
        {
            SetFilled(false);
            _pizza.FillInWithSauce();
        }
        else if (!isOverPizza && !IsSpoonFilled && FilledCollider.IsTouching(_bowl.BowCollider) && _bowl.TryGetSauce())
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

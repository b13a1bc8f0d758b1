namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Carries batter from the plate to the iron, and starts the iron when that is full.</summary>
public sealed class WaffleIronSpoonView : HeldToolView, ITickable
{
    [Inject] private readonly PizzaSoundConfig _sounds = null!;
    [Inject] private readonly PizzaSoundService _soundService = null!;

    private WaffleIronView _waffleIron = null!;
    private DoughPlateView _doughPlate = null!;
    private Vector2 _offset;
    private CancellationToken _token;

    /// <summary>False when it is picked up, true when it is put down.</summary>
    public event Action<bool>? SpoonDraggedStateChanged;

    public required SceneObject Visualization { get; init; }

    /// <summary>For each <see cref="DoughIngredientType"/>, the batter in the spoon.</summary>
    public required SceneObject[] TypesDoughInFirstStage { get; init; }

    /// <summary>For each <see cref="DoughIngredientType"/>, the batter that leaves it.</summary>
    public required SceneObject[] TypesDoughInSecondStage { get; init; }

    /// <summary>The spoon's bowl, which is what dips and pours.</summary>
    public required Collider FilledCollider { get; init; }

    public required Animator Animator { get; init; }
    public required string FilledAnimationKey { get; init; }

    /// <summary>Where its bowl can go: never off the screen or under a button, for the hand starts there.</summary>
    public required Rect Reach { get; init; }

    public float HideYPosition { get; init; } = -10;
    public float AnimationDuration { get; init; } = 1;
    public float Pause { get; init; } = 1;
    public bool IsSpoonFilled { get; private set; }

    public void SetWaffleMaker(WaffleIronView waffleIron)
    {
        _waffleIron = waffleIron;
        waffleIron.WaffleMakerFilled += ChangeCompleteState;
    }

    public void SetDoughPlate(DoughPlateView doughPlate) => _doughPlate = doughPlate;

    /// <param name="token">Also ends the cooking and the leaving that follow.</param>
    public async Task AppearAsync(DoughIngredientType doughType, CancellationToken token)
    {
        _token = token;
        Visualization.SetActive(true);
        TypesDoughInFirstStage[(int)doughType].SetActive(true);
        TypesDoughInSecondStage[(int)doughType].SetActive(true);
        await Visualization.Transform.TweenPosition(Vector2.Zero, AnimationDuration).Eased(Ease.OutBack)
            .AwaitForCompleteWithKilling(token);
        SetActiveCollider(true);
    }

    public async Task HideAsync(CancellationToken token)
    {
        await Wait.Seconds(Pause, token);
        StopDrag();
        await Transform.TweenY(HideYPosition, AnimationDuration).Eased(Ease.InBack).AwaitForCompleteWithKilling(token);
    }

    public void Tick()
    {
        if (Driver == null)
            return;

        var target = Vector2.Clamp(MainCamera.ToWorld(Driver) + _offset, Reach.Min, Reach.Max);
        Transform.Follow(target, VisualConfig.DragSpeed);
        if (IsSpoonFilled && FilledCollider.IsTouching(_waffleIron.Collider))
        {
            SetFilled(false, _sounds.SaucePouring);
            _waffleIron.FillInWithDough();
        }
        else if (!IsSpoonFilled && FilledCollider.IsTouching(_doughPlate.Collider) && _doughPlate.TryGetSauce())
        {
            SetFilled(true, _sounds.SauceDipper);
        }
    }

    protected override void OnGrabbed(Pointer pointer)
    {
        _offset = Transform.Position - MainCamera.Value.ScreenToWorld(pointer.PressPosition);
        SpoonDraggedStateChanged?.Invoke(false);
    }

    protected override void OnLetGo() => SpoonDraggedStateChanged?.Invoke(true);

    private void SetFilled(bool isFilled, AudioContainer sound)
    {
        IsSpoonFilled = isFilled;
        Animator.SetBool(FilledAnimationKey, isFilled);
        _soundService.Play(sound);
        _soundService.PlayIfNotPlaying(_sounds.SauceLayOutAnyAction);
    }

    private void ChangeCompleteState()
    {
        _waffleIron.StartCookingWaffleAsync(_token).Forget();
        HideAsync(_token).Forget();
    }
}

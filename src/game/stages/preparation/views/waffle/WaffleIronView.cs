namespace ZeltoSoft.RadarIzev.Views.Preparation;

public sealed class WaffleIronView : BatterHolderView
{
    public const string Cooking = "Cooking";

    private DoughIngredientType _currentDoughType;
    private int _fillingStage;
    private bool _waffleIsCooked;

    public event Action? WaffleMakerFilled;
    public event Action? WaffleCooked;

    public required Animator Animator { get; init; }

    /// <summary>One for each <see cref="DoughIngredientType"/>.</summary>
    public required SceneObject[] CookedWaffles { get; init; }

    /// <summary>Seconds from the last portion until the lid closes.</summary>
    public float AnimationPause { get; init; } = 2;

    public bool IsFull => _fillingStage == CurrentDough.Length;

    public override Task AppearAsync(DoughIngredientType doughType, CancellationToken token)
    {
        _currentDoughType = doughType;
        return base.AppearAsync(doughType, token);
    }

    /// <returns>False when it was full already.</returns>
    public bool FillInWithDough()
    {
        if (IsFull)
            return false;

        CurrentDough.ShowOnly(_fillingStage++);
        if (IsFull)
            WaffleMakerFilled?.Invoke();
        return true;
    }

    public async Task StartCookingWaffleAsync(CancellationToken token)
    {
        await Wait.Seconds(AnimationPause, token);
        Animator.SetTrigger(Cooking);
        await Wait.Until(() => _waffleIsCooked, token);
        WaffleCooked?.Invoke();
    }

    /// <summary>The cooking clip calls this while the lid is down.</summary>
    public void OnWaffleIsCooked() => CookedWaffles[(int)_currentDoughType].SetActive(true);

    /// <summary>The cooking clip calls this once the child has had a look at the waffle.</summary>
    public void OnWaffleIsComplete() => _waffleIsCooked = true;
}

namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Carries batter from the plate to the iron, and starts the iron when that is full.</summary>
public sealed class WaffleIronSpoonView : BaseSpoonView
{
    private WaffleIronView _waffleIron = null!;
    private DoughPlateView _doughPlate = null!;
    private CancellationToken _token;

    public WaffleIronSpoonView() => HideYPosition = -10;

    /// <summary>For each <see cref="DoughIngredientType"/>, the batter in the spoon.</summary>
    public required SceneObject[] TypesDoughInFirstStage { get; init; }

    /// <summary>For each <see cref="DoughIngredientType"/>, the batter that leaves it.</summary>
    public required SceneObject[] TypesDoughInSecondStage { get; init; }

    public float AnimationDuration { get; init; } = 1;

    /// <summary>Seconds from the last portion until it leaves.</summary>
    public float Pause { get; init; } = 1;

    protected override Collider Source => _doughPlate.Collider;
    protected override Collider Target => _waffleIron.Collider;

    public void SetWaffleMaker(WaffleIronView waffleIron)
    {
        _waffleIron = waffleIron;
        waffleIron.WaffleMakerFilled += ChangeCompleteState;
    }

    public void SetDoughPlate(DoughPlateView doughPlate) => _doughPlate = doughPlate;

    /// <param name="token">Also ends the cooking and the leaving that follow.</param>
    public Task AppearAsync(DoughIngredientType doughType, CancellationToken token)
    {
        _token = token;
        TypesDoughInFirstStage[(int)doughType].SetActive(true);
        TypesDoughInSecondStage[(int)doughType].SetActive(true);
        return AppearAsync(token, Vector2.Zero, AnimationDuration);
    }

    public async Task HideAsync(CancellationToken token)
    {
        await Wait.Seconds(Pause, token);
        await HideAsync(token, AnimationDuration);
    }

    protected override bool TryTakePortion() => _doughPlate.TryGetSauce();

    protected override bool TryPourPortion() => _waffleIron.FillInWithDough();

    protected override void OnReleased()
    {
        if (!_waffleIron.IsFull)
            AddSpoonDragAction();
    }

    private void ChangeCompleteState()
    {
        _waffleIron.StartCookingWaffleAsync(_token).Forget();
        HideAsync(_token).Forget();
    }
}

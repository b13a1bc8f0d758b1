namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Something that slides in from the side and shows the chosen flavour's batter in steps.</summary>
public abstract class BatterHolderView : Component
{
    public required StagesWaffleDough[] StagesWaffleDoughs { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>The x at which it stops.</summary>
    public required float AppearPosition { get; init; }

    public float Duration { get; init; } = 0.7f;

    protected SceneObject[] CurrentDough { get; private set; } = [];

    public virtual Task AppearAsync(DoughIngredientType doughType, CancellationToken token)
    {
        SetActive(true);
        CurrentDough = StagesWaffleDoughs.First(dough => dough.Type == doughType).FillingStages;
        return Transform.TweenX(AppearPosition, Duration).AwaitForCompleteWithKilling(token);
    }
}

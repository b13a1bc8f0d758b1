namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Something that the child carries to where it belongs.</summary>
public abstract class BaseIngredientView : DraggableView, IHasShadow
{
    /// <summary>Pairs it with its shadow, its place, its picture in the bowl and its sound.</summary>
    public required string Id { get; init; }

    public bool NeedToPlayAnimationSound { get; init; }
    public string PanHissingId { get; init; } = "";

    /// <summary>It switches the heater on.</summary>
    public bool NeedToPlayCookingSound { get; init; } = true;

    public bool IsLiquidIngredient { get; init; }

    /// <summary>Plays what happens once it has been put in; it ends hidden.</summary>
    public abstract Task SetIngredientAsync(CancellationToken token);
}

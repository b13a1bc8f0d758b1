namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Something that goes into the pot.</summary>
public abstract class BaseIngredientView : PlaceableView
{
    public string PanHissingId { get; init; } = "";
    public bool IsLiquidIngredient { get; init; }
}

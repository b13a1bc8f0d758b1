namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The picture of one ingredient inside the bowl.</summary>
public abstract class BaseBowlIngredientView : PlacedPictureView;

public sealed class EnabledBowlIngredientView : BaseBowlIngredientView;

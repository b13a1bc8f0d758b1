namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Gives way at once to its picture in the bowl.</summary>
public sealed class EnabledIngredientView : BaseIngredientView;

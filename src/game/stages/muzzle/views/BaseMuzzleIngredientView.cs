namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>The picture of one part of the face on the pizza.</summary>
public abstract class BaseMuzzleIngredientView : PlacedPictureView;

public sealed class EnabledMuzzleIngredientView : BaseMuzzleIngredientView;

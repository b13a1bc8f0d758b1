namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>Marks the place of the part or the shadow whose id is <paramref name="Index"/>.</summary>
public sealed record MuzzleIngredient(SceneObject IngredientObject, string Index);

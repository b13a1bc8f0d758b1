namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>
/// The place, on or beside the bowl, of the ingredient or shadow whose id is <paramref name="Index"/>.
/// </summary>
public sealed record BowlIngredient(Transform IngredientObject, string Index);

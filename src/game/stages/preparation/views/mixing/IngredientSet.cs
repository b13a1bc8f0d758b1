namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>All that a bowl can show for one dough.</summary>
/// <param name="Root">Holds the ingredients.</param>
/// <param name="Ingredients">How each looks in the bowl, by its id.</param>
/// <param name="MixStages">From barely stirred to smooth.</param>
public sealed record IngredientSet(
    SceneObject Root, IReadOnlyDictionary<string, SceneObject> Ingredients, SceneObject[] MixStages);

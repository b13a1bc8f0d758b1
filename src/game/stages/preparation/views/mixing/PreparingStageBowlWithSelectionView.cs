/*
 * Starts with the first set and swaps in the chosen flavour's, which must happen before anything
 * is poured.
 */
namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <param name="ingredientSets">One for each <see cref="DoughIngredientType"/>.</param>
public sealed class PreparingStageBowlWithSelectionView(IngredientSet[] ingredientSets)
    : PreparingStageBowlView(ingredientSets[0])
{
    public void SetSelectedIngredients(DoughIngredientType type) => Contents = ingredientSets[(int)type];
}

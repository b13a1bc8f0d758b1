/*
 * Holds the bowl, the stirrer and two sets of fixed points, and puts ingredients and shadows on
 * those points by array index.
 */
namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>The counter of the mixing stage: the bowl, the stirrer, and the places of all else.</summary>
public sealed class PreparingStageView : SlidingView
{
    public required PreparingStageBowlView BowlView { get; init; }
    public required PreparingStageStirrerView PreparingStageStirrerView { get; init; }
    public required Transform[] IngredientsPositionPoints { get; init; }
    public required Transform[] ShadowsPositionPoints { get; init; }

    /// <summary>
    /// Needs at least as many points as ingredients, or the index throws; spare points stay unused.
    /// The ingredient at index 2 gets the third point both as its initial and as its current
    /// position.
    /// </summary>
    public void SetIngredientsPositions(PreparingStageIngredientView[] ingredients)
    {
        foreach (var (i, ingredient) in ingredients.Index())
        {
            ingredient.SetInitPosition(IngredientsPositionPoints[i].Position);
            ingredient.SetPosition(IngredientsPositionPoints[i].Position);
        }
    }

    public void SetShadowsPositions(ShadowView[] shadows)
    {
        foreach (var (i, shadow) in shadows.Index())
            shadow.Transform.Position = ShadowsPositionPoints[i].Position;
    }

    public Task HideStageAsync(CancellationToken token) => SlideOutAsync(token);
}

/*
 * Lays out parts and shadows by matching their ids to marked places, and switches on the pictures
 * of the face by key. SetIngredientsPositions must run before InitializeIngredientsPosition, which
 * records wherever each part stands at that moment as its initial position.
 */
namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>The tray. It also carries the shadows and the pictures, which lie over the pizza.</summary>
public sealed class MuzzleStageIngredientsView : Component
{
    /// <summary>Holds the pictures.</summary>
    public required SceneObject IngredientsRoot { get; init; }

    public required BaseMuzzleIngredientView[] MuzzleIngredients { get; init; }
    public required MuzzleIngredient[] ShadowIngredients { get; init; }
    public required MuzzleIngredient[] IngredientsPositionPoints { get; init; }

    public void SetIngredientsPositions(BaseMuzzleView[] parts) =>
        Array.ForEach(parts, part => Place(part, part.Id, IngredientsPositionPoints));

    public void SetShadowsPositions(ShadowView[] shadows) =>
        Array.ForEach(shadows, shadow => Place(shadow, shadow.Id, ShadowIngredients));

    public void InitializeIngredientsPosition(BaseMuzzleView[] parts) =>
        Array.ForEach(parts, part => part.SetInitPosition(part.Transform.Position));

    /// <summary>
    /// A key that matches no picture is passed over silently, though the root is switched on all
    /// the same.
    /// </summary>
    public void SetActiveIngredient(string id)
    {
        IngredientsRoot.SetActive(true);
        Array.Find(MuzzleIngredients, picture => picture.Key == id)?.Show();
    }

    /// <summary>
    /// First throws if no place has the id, and takes the earliest if several do.
    /// </summary>
    private static void Place(Component view, string id, MuzzleIngredient[] places)
    {
        var place = places.First(each => each.Index == id).IngredientObject.Transform;
        (view.Transform.Position, view.Transform.Angle) = (place.Position, place.Angle);
    }
}

namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>A topping: in the hand, or on the pizza.</summary>
public sealed class IngredientView : Component
{
    private const float SlideTime = 0.2f;

    public SpriteRenderer[] IngredientsSprites { get; private set; } = [];

    /// <summary>For templates.</summary>
    public void SetIngredients() => IngredientsSprites = [.. SceneObject.FindAll<SpriteRenderer>()];

    public void SetSpriteSortingOrder(int order) => Array.ForEach(IngredientsSprites, sprite => sprite.Order = order);

    public void SetMaskable() =>
        Array.ForEach(IngredientsSprites, sprite => sprite.MaskInteraction = MaskInteraction.VisibleOutside);

    /// <summary>Slides the topping to where it lies on the pizza.</summary>
    public void Land(Vector2 localSpot) => Transform.TweenLocalPosition(localSpot, SlideTime);
}

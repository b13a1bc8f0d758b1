namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>A topping: in the hand, or on the pizza.</summary>
public sealed class IngredientView : Component
{
    public const string LandState = "Land";

    private const float SlideTime = 0.2f;

    private static readonly Color Toasted = Color.Hex(0xFFEBD2);

    public SpriteRenderer[] IngredientsSprites { get; private set; } = [];
    public required Animator Animator { get; init; }

    /// <summary>The cheese that wells up round it in the oven. It starts at no size; a cold dish has none.</summary>
    public SpriteRenderer? Puddle { get; init; }

    /// <summary>For templates: every sprite but the puddle is part of the topping.</summary>
    public void SetIngredients() =>
        IngredientsSprites = [.. SceneObject.FindAll<SpriteRenderer>().Where(sprite => sprite != Puddle)];

    public void SetSpriteSortingOrder(int order) => Array.ForEach(IngredientsSprites, sprite => sprite.Order = order);

    public void SetMaskable()
    {
        Array.ForEach(IngredientsSprites, sprite => sprite.MaskInteraction = MaskInteraction.VisibleOutside);
        Puddle?.MaskInteraction = MaskInteraction.VisibleOutside;
    }

    public void Land(Vector2 localSpot)
    {
        Transform.TweenLocalPosition(localSpot, SlideTime);
        Animator.Play(LandState);
    }

    public void Melt(float duration)
    {
        Puddle?.Transform.TweenScale(Vector2.One, duration);
        Tween.Value(SceneObject, () => 0f, Toast, 1, duration);
    }

    private void Toast(float share)
    {
        foreach (var sprite in IngredientsSprites)
            sprite.Color = Color.Lerp(Color.White, Toasted, share);
    }
}

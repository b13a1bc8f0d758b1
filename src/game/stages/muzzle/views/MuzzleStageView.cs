using ZeltoSoft.RadarIzev.Configs;

namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>The pizza, and the tray that comes and goes beside it.</summary>
public sealed class MuzzleStageView : Component
{
    private const float ShareOfShowing = 0.75f;

    public required Vector2 IngredientsStartPoint { get; init; }
    public required Vector2 IngredientsShowPosition { get; init; }
    public required Vector2 IngredientHidePoint { get; init; }
    public required Vector2 PizzaStartPoint { get; init; }
    public required Vector2 PizzaFinalStagePoint { get; init; }

    public MuzzleStageIngredientsView IngredientsView { get; private set; } = null!;
    public MuzzleStagePizzaView PizzaView { get; private set; } = null!;

    public void Initialize(ITemplate<MuzzleStagePizzaView> pizzaTemplate, PizzaVisualBundleMuzzleStage visualBundle)
    {
        PizzaView = pizzaTemplate.Instantiate(SceneObject, PizzaStartPoint);
        IngredientsView = visualBundle.IngredientsView.Instantiate(SceneObject, IngredientsStartPoint);
    }

    public void SetShadowsPositions(ShadowView[] shadows) => IngredientsView.SetShadowsPositions(shadows);

    public Task ShowStage(CancellationToken token, float duration) =>
        IngredientsView.GlideAsync(IngredientsShowPosition, duration * ShareOfShowing, Ease.OutBack, token);

    public Task HideIngredientsAsync(CancellationToken token, float duration)
    {
        // The pictures would ride off the pizza with the tray.
        IngredientsView.IngredientsRoot.SetActive(false);
        return IngredientsView.GlideAsync(IngredientHidePoint, duration, Ease.InBack, token);
    }

    public Task MovePizzaToFinalStagePositionAsync(CancellationToken token, float duration) =>
        PizzaView.GlideAsync(PizzaFinalStagePoint, duration, Ease.InOutSine, token);
}

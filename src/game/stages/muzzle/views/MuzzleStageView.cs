using ZeltoSoft.RadarIzev.Configs;

namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>The pizza, and the tray that comes and goes beside it.</summary>
public sealed class MuzzleStageView : Component
{
    private const float ShareOfShowing = 0.75f;

    /// <summary>The tray backs away to this x, in this share of its time, before it leaves.</summary>
    private const float WindUpX = 1, WindUpShare = 0.25f;

    public required Vector2 IngredientsStartPoint { get; init; }
    public required Vector2 IngredientsShowPosition { get; init; }
    public required Vector2 IngredientHidePoint { get; init; }
    public required Vector2 PizzaStartPoint { get; init; }
    public required Vector2 PizzaFinalStagePoint { get; init; }

    /// <summary>The pizza's size at its final point.</summary>
    public float PizzaFinalStageScale { get; init; } = 1;

    public MuzzleStageIngredientsView IngredientsView { get; private set; } = null!;
    public MuzzleStagePizzaView PizzaView { get; private set; } = null!;

    public void Initialize(ITemplate<MuzzleStagePizzaView> pizzaTemplate, PizzaVisualBundleMuzzleStage visualBundle)
    {
        PizzaView = pizzaTemplate.Instantiate(SceneObject, PizzaStartPoint);
        IngredientsView = visualBundle.IngredientsView.Instantiate(SceneObject, IngredientsStartPoint);
    }

    public void SetShadowsPositions(ShadowView[] shadows) => IngredientsView.SetShadowsPositions(shadows);

    public Task ShowStage(CancellationToken token, float duration) =>
        IngredientsView.GlideAsync(IngredientsShowPosition, duration * ShareOfShowing, token);

    /// <summary>Nothing stops the wind-up once it has begun.</summary>
    public async Task HideIngredientsAsync(CancellationToken token, float duration)
    {
        await IngredientsView.Transform.TweenX(WindUpX, duration * WindUpShare).WaitAsync();
        await IngredientsView.GlideAsync(IngredientHidePoint, duration * (1 - WindUpShare), token);
    }

    public Task MovePizzaToFinalStagePositionAsync(CancellationToken token, float duration) => Task.WhenAll(
        PizzaView.GlideAsync(PizzaFinalStagePoint, duration, token),
        PizzaView.Transform.TweenScale(new Vector2(PizzaFinalStageScale), duration).AwaitForCompleteWithKilling(token));
}

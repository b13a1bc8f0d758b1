/*
 * Turns the steps of the stage into tweens on the transforms in FinalStageParts, and returns tasks
 * that let the caller put them in order. The dish is created under the pizza's carrier, so moving
 * the carrier takes the dish along. PizzaView must be set before MovePizzaToCenterAsync, and
 * MovePizzaInBakeAsync must come before ReturnPizzaFromBakeAsync, which goes back to the position
 * stored there.
 */
using ZeltoSoft.RadarIzev.Configs;

namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>Moves the panels, the pizza and the shovel. Durations are seconds.</summary>
public class FinalStageView(FinalStageParts parts) : Component
{
    public event Action? Scrolling;

    public IngredientMultitouchScrollRect ScrollRect => parts.Panel.ScrollRect;
    public IngredientMultitouchScrollRect SecondScrollRect => parts.SecondPanel.ScrollRect;
    public Transform PizzaTransform => parts.PizzaCarrier;
    public FinalStageVisualizationView VisualizationView => parts.VisualizationView;
    /// <summary>
    /// Null until a dish is created; a derived view can put in its own.
    /// </summary>
    public PizzaTapView PizzaView { get; protected set; } = null!;

    /// <summary>Where the pizza's carrier stood before it went into the oven.</summary>
    private Vector2 _defaultPizzaPosition;

    /// <summary>
    /// Throws if the bundle has no entry for the shape.
    /// </summary>
    public void InstantiatePizzaByType(PizzaShapeType shape, PizzaVisualBundleFinalStage bundle) => PizzaView =
        bundle.PizzaViews.First(entry => entry.PizzaShape == shape).PizzaTemplate
            .Instantiate(PizzaTransform.SceneObject);

    public void SetIngredientsPositions(IReadOnlyList<DragUIItem> items) => parts.Panel.Fill(items);

    public void SetSecondIngredients(IReadOnlyList<DragUIItem> items) => parts.SecondPanel.Fill(items);

    public void OnScrolling() => Scrolling?.Invoke();

    public Task ShowPanelAsync(CancellationToken token, float duration) =>
        parts.Panel.ShowAsync(parts.ShowPanelPoint, duration, token);

    public Task HidePanelAsync(CancellationToken token, float duration) =>
        parts.Panel.HideAsync(parts.HidePanelPoint, duration, token);

    /// <summary>
    /// Uses the same two points as the first panel, so the two would overlap if shown together.
    /// </summary>
    public Task ShowSecondPanelAsync(CancellationToken token, float duration) =>
        parts.SecondPanel.ShowAsync(parts.ShowPanelPoint, duration, token);

    public Task HideSecondPanelAsync(CancellationToken token, float duration) =>
        parts.SecondPanel.HideAsync(parts.HidePanelPoint, duration, token);

    public Task MovePizzaToCenterAsync(CancellationToken token, float duration) =>
        PizzaView.GlideAsync(Vector2.Zero, duration, token);

    public Task MoveShovelToPizzaAsync(CancellationToken token, float duration) =>
        parts.Shovel.TweenLocalPosition(Vector2.Zero, duration).AwaitForCompleteWithKilling(token);

    public Task MoveShovelBackAsync(CancellationToken token, float duration) =>
        parts.Shovel.TweenLocalPosition(parts.ShovelHidePosition, duration).AwaitForCompleteWithKilling(token);

    public async Task MovePizzaInBakeAsync(CancellationToken token, float duration)
    {
        // Has to be read before the carrier moves: afterwards it would be the oven's point, and
        // the way back would lead nowhere.
        _defaultPizzaPosition = PizzaTransform.LocalPosition;
        await CarryAsync(parts.BakePoint, duration, token);
        // Waits until the carrier has arrived, so that the mask works during the whole way in.
        parts.ShovelMask?.IsEnabled = false;
    }

    public Task ReturnPizzaFromBakeAsync(CancellationToken token, float duration) =>
        CarryAsync(_defaultPizzaPosition, duration, token);

    /// <summary>
    /// Linear easing keeps the speed even, into the oven and out of it.
    /// </summary>
    private Task CarryAsync(Vector2 to, float duration, CancellationToken token) =>
        PizzaTransform.TweenLocalPosition(to, duration).Eased(Ease.Linear).AwaitForCompleteWithKilling(token);
}

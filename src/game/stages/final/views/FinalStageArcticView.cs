/*
 * Creates the waffle, the bowl and the spoon for one flavour, and glides the waffle and the bowl
 * between the positions set here. InstantiateWaffle has to run first: it stores the waffle as the
 * inherited PizzaView, which the waffle's glides and WaffleView read. Until then BowlView and
 * SpoonView are null.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>Adds the bowl of ice cream and its spoon, and has a waffle for a pizza.</summary>
public sealed class FinalStageArcticView(FinalStageParts parts) : FinalStageView(parts)
{
    [Inject]
    private readonly IResolver _resolver = null!;

    public required Vector2 WaffleStartingPosition { get; init; }
    public required Vector2 WaffleVisiblePosition { get; init; }
    public required Vector2 WaffleDecorPosition { get; init; }
    public required Vector2 SpoonStartingPosition { get; init; }
    public required Vector2 BowlPosition { get; init; }
    public required Vector2 BowlHidePosition { get; init; }

    public SauceStageBowlView BowlView { get; private set; } = null!;
    public SauceStageSpoonView SpoonView { get; private set; } = null!;
    /// <summary>
    /// Looked up on the current dish at each read, so the waffle's template must carry this
    /// component.
    /// </summary>
    public WaffleView WaffleView => PizzaView.SceneObject.Get<WaffleView>();

    public void InstantiateWaffle(DoughIngredientType waffleType, PizzaVisualBundleFinalStage bundle)
    {
        // WaffleOf gives null for a flavour beyond the end of the bundle's array, so a bundle used
        // here needs a waffle for this flavour.
        PizzaView = bundle.WaffleOf(waffleType)!.Instantiate(PizzaTransform.SceneObject, WaffleStartingPosition);
        BowlView = _resolver.Instantiate(bundle.SauceStageBowlView!, SceneObject, BowlPosition);
        SpoonView = _resolver.Instantiate(bundle.SauceSpoonView!, SceneObject, SpoonStartingPosition);
        // Has to follow the assignment of PizzaView, through which WaffleView is found.
        WaffleView.SelectWaffleType(waffleType);
    }

    public Task ShowWaffleAsync(CancellationToken token, float duration) =>
        PizzaView.GlideAsync(WaffleVisiblePosition, duration, token);

    public Task MoveWaffleForDecorationAsync(CancellationToken token, float duration) =>
        PizzaView.GlideAsync(WaffleDecorPosition, duration, token);

    public Task HideBowlAsync(CancellationToken token, float duration)
    {
        BowlView.SceneObject.KeepPicturesReady(false);
        return BowlView.GlideAsync(BowlHidePosition, duration, token);
    }
}

/*
 * Spawns the sauce stage's objects under its own scene object and returns a task for each move, so
 * the caller decides the order and awaits them. One of the two Initialize overloads has to run
 * first, because the views are null until then. The overload with a pizza template makes the pizza
 * and the spoon, then calls the other for the grater and the bowl. Target points, scales and
 * angles come from Places, and durations come from the caller.
 */
using ZeltoSoft.RadarIzev.Configs;

namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>
/// The table of the sauce stage: it makes the bowl, the pizza and the tools, and moves them on and off.
/// </summary>
public class SauceStageView : Component
{
    /// <summary>Where the bowl swings to before it leaves, and in what share of the time.</summary>
    private const float WindUpX = 1, WindUpShare = 0.25f;

    [Inject]
    private readonly IResolver _resolver = null!;

    public required SauceStagePlaces Places { get; init; }
    public required BaseStirrerView StripperView { get; init; }

    public SauceStageBowlView BowlView { get; private set; } = null!;
    public SauceCheeseGraterView GraterView { get; private set; } = null!;

    /// <summary>Only after the initialization with a pizza, like <see cref="PizzaView"/>.</summary>
    public SauceStageSpoonView SauceStageSpoonView { get; private set; } = null!;

    public SauceStagePizzaView PizzaView { get; private set; } = null!;

    /// <summary>
    /// Needs a bundle whose SpoonView is set: the null warning is silenced below, not handled.
    /// </summary>
    public void Initialize(ITemplate<SauceStagePizzaView> pizzaTemplate, PizzaVisualBundleSauceStage visualBundle)
    {
        PizzaView = _resolver.Instantiate(pizzaTemplate, SceneObject, Places.PizzaStartPoint);
        SauceStageSpoonView = _resolver.Instantiate(visualBundle.SpoonView!, SceneObject, Places.SpoonStartPosition);
        Initialize(visualBundle);
    }

    /// <summary>
    /// Called alone, it leaves PizzaView and SauceStageSpoonView null, so the methods that move the
    /// pizza or the spoon must not be used afterwards.
    /// </summary>
    public void Initialize(PizzaVisualBundleSauceStage visualBundle)
    {
        // The grater starts where the spoon starts and is later shown at the spoon's place too, so
        // the two would overlap if both were out.
        GraterView = _resolver.Instantiate(visualBundle.GraterView, SceneObject, Places.SpoonStartPosition);
        BowlView = _resolver.Instantiate(visualBundle.BowlView, SceneObject, Places.BowlStartPoint);
    }

    public void SetShadowsPositions(ShadowView[] shadows) => BowlView.SetShadowsPositions(shadows);

    public Task ShowStage(CancellationToken token, float duration) =>
        BowlView.GlideAsync(Places.BowlShowPosition, duration, token);

    public Task MoveBowlToSecondStatePosition(CancellationToken token, float duration) =>
        BowlView.GlideAsync(Places.BowlSecondSpawnPosition, duration, token);

    public Task HideWarmerAsync(CancellationToken token, Action soundDisableAction) =>
        BowlView.HideWarmerAsync(token, soundDisableAction);

    public Task ChangeToFillSaucePizzaAsync(CancellationToken token, float duration)
    {
        // Set at once rather than tweened, so the pizza already has this size as it glides in.
        // MovePizzaToFinalStagePositionAsync later brings it to 1.
        PizzaView.SceneObject.Scaled(Places.PizzaScale);
        // The three tweens run side by side with the same duration, so the whole change takes that
        // long once, not three times.
        return Task.WhenAll(
            ScaleAsync(BowlView, Places.BowlSecondScale, duration, token),
            BowlView.Transform.TweenAngle(Places.BowlSecondAngle, duration).AwaitForCompleteWithKilling(token),
            PizzaView.GlideAsync(Places.PizzaPosition, duration, token));
    }

    public Task ShowSpoonAsync(CancellationToken token, float duration) =>
        SauceStageSpoonView.AppearAsync(token, Places.SpoonShowPosition, duration);

    /// <summary>Nothing stops the wind-up once it has begun.</summary>
    public async Task HideBowlAsync(CancellationToken token, float duration)
    {
        // The two shares add up to the whole: a duration of 2 gives 0.5 to the wind-up and 1.5 to
        // the glide that follows.
        await BowlView.Transform.TweenX(WindUpX, duration * WindUpShare).WaitAsync();
        await BowlView.GlideAsync(Places.BowlHidePoint, duration * (1 - WindUpShare), token);
        BowlView.SceneObject.Hidden().KeepPicturesReady(false);
    }

    public Task ShowGraterAsync(CancellationToken token, float duration) =>
        GraterView.AppearAsync(token, Places.SpoonShowPosition, duration);

    public Task MovePizzaToCheeseStagePositionAsync(CancellationToken token, float duration) =>
        PizzaView.GlideAsync(Places.PizzaCheeseStagePoint, duration, token);

    public Task MovePizzaToFinalStagePositionAsync(CancellationToken token, float duration) => Task.WhenAll(
        PizzaView.GlideAsync(Places.PizzaFinalStagePoint, duration, token),
        ScaleAsync(PizzaView, 1, duration, token));

    protected static Task ScaleAsync(Component view, float scale, float duration, CancellationToken token) =>
        view.Transform.TweenScale(new Vector2(scale), duration).AwaitForCompleteWithKilling(token);
}

/*
 * Builds the face's parts and shadows, shows them, and then offers the parts for dragging. A part
 * may go to any waiting shadow of its kind, and a drop on its twin's shadow swaps the ids of the
 * two. The stage reports itself completed when all parts have settled or through the skip button,
 * and OnCompleteAsync then clears the tray and moves the pizza on.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>The child gives the pizza a face: each part goes from the tray to its shadow, or to its twin's.</summary>
public class MuzzleStage()
    : ShadowDropStage<PizzaVisualBundleMuzzleStage, BaseMuzzleView>(PizzaPrepareStages.MuzzleStage)
{
    /// <summary>Seconds.</summary>
    private const float DefaultAnimationDuration = 0.75f;

    private MuzzleStageView _stageView = null!;

    private MuzzleStageIngredientsView Tray => _stageView.IngredientsView;

    protected override async Task OnInitializationAsync(CancellationToken token)
    {
        BindSkip(ReportCompleted, clicksFirst: true);
        // Registered before the first sound is played, so that leaving during the show stops the
        // sounds too.
        OnDisposal(() =>
        {
            SoundService.Stop(Sounds.ObjectDisappearance);
            SoundService.Stop(Sounds.SauceMixing);
        });
        Background.EnableTopDownBackground();

        var pizza = Bundle.PizzaByTypesAnimals.First(entry => entry.PizzaType == GameModel.CurrentShapeType);
        _stageView = CreateView(Bundle.MuzzleStageView);
        _stageView.Initialize(pizza.PizzaTemplate, Bundle);
        CreateIngredients(Bundle.MuzzleIgredients, Bundle.MuzzleShadows, Tray.SceneObject);
        Tray.SetIngredientsPositions(Ingredients);
        _stageView.SetShadowsPositions(Shadows);

        SoundService.Play(Sounds.ObjectAppearance);
        await _stageView.ShowStage(Token, DefaultAnimationDuration);
        Tray.InitializeIngredientsPosition(Ingredients);
        // Comes after the awaited show, so that no part is offered while it runs.
        OfferIngredients();
    }

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        BeginLeaving();
        // Skipping can lead here with parts still unplaced, so the pizza gets its final state at
        // once and the parts are switched off.
        _stageView.PizzaView.SetFinalStateImmediately();
        Tray.SetActive(false);
        Array.ForEach(Ingredients, part => part.SetActive(false));
        // Not awaited, so the pizza sets off without waiting for it.
        _stageView.HideIngredientsAsync(token, 0).Forget();
        await _stageView.MovePizzaToFinalStagePositionAsync(token, DefaultAnimationDuration);
        _stageView.SetActive(false);
        SkipButton.Value.IsInteractable = true;
    }

    // Home answers again once a part has been dropped.
    protected override void WakeButtons() => SkipButton.Value.IsInteractable = true;

    /// <summary>
    /// While both eyes are waiting, either one is offered both shadows.
    /// </summary>
    protected override IEnumerable<ShadowView> ShadowsFor(BaseMuzzleView part) =>
        Waiting.Where(each => each.Kind == part.Kind).Select(ShadowOf);

    protected override void Lift(BaseMuzzleView part)
    {
        base.Lift(part);
        part.ActivateReplacementMuzzle();
    }

    protected override async Task PutBackAsync(BaseMuzzleView part, CancellationToken token)
    {
        await base.PutBackAsync(part, token);
        // Undoes the change made in Lift, but only once the way back has ended.
        part.ActivateInitialMuzzle();
    }

    // An eye on the other eye's shadow becomes that eye, and leaves its own place to the one on the tray.
    protected override void OnDroppedOn(ShadowView shadow, BaseMuzzleView part)
    {
        // If part 1 lands on shadow 2, it becomes 2 and its twin becomes 1; the hint for id 1 is
        // then replaced by one for the twin. On its own shadow the part is its own twin, and the
        // swap changes nothing.
        var twin = Ingredients.First(each => each.Id == shadow.Id);
        (part.Id, twin.Id) = (twin.Id, part.Id);
        Hints.RemoveHintAction(twin.Id);
        AddHint(twin);
    }

    protected override async Task SettleAsync(BaseMuzzleView part, CancellationToken token)
    {
        if (part.NeedToPlayAnimationSound)
            SoundService.PlayById(part.Id, Sounds.SauceStageObjectAnimationSounds);

        Tray.SetActiveIngredient(part.Id);
        await part.SetIngredientAsync(token);
        // Follows the awaited placing, so the sound marks its end.
        if (part.NeedToPlayCookingSound)
            SoundService.Play(Sounds.DecorPlacing);
    }

    protected override void OnAllIngredientsSettled() => ReportCompleted();
}

/*
 * Puts a filling step before the inherited decorating and serves on a plate in place of the oven.
 * BeginAsync brings in waffle and spoon and sets up the first scoop; scoops repeat until the spoon
 * reports completion. That or a skip leads to InitializePizzaDecorStateAsync, which clears the
 * spoon and bowl away and opens the toppings. From the bake button on, the inherited flow runs
 * with this class's CookAsync.
 */
using ZeltoSoft.RadarIzev.Views.FinalStage;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Heap the waffle with ice cream, decorate it, serve it on a plate, eat it.</summary>
public sealed class FinalStageArctic : FinalStage
{
    /// <summary>
    /// The bundle's template must make a FinalStageArcticView; with another view this cast throws.
    /// </summary>
    private FinalStageArcticView ArcticView => (FinalStageArcticView)View;
    private SauceStageSpoonView Spoon => ArcticView.SpoonView;
    private SauceStagePizzaView Filling => Pizza.SceneObject.Get<SauceStagePizzaView>();

    protected override async Task BeginAsync(CancellationToken token)
    {
        ShowButtons();
        BindSkip(() => SkipStepOfLayingOutSauce(token));

        ArcticView.InstantiateWaffle(GameModel.CurrentIngredientType, Bundle);
        await ArcticView.ShowWaffleAsync(token, Bundle.MoveDuration);
        await Spoon.AppearAsync(token, Bundle.SpoonVisiblePosition, Bundle.MoveDuration);

        // Spoon, waffle and bowl are joined and the handlers set before the first drag is allowed.
        Spoon.SetPizza(Filling);
        Spoon.SetBowl(ArcticView.BowlView);
        Spoon.SpoonActionComplete += isComplete => OnSpoonDragComplete(isComplete, token);
        // The spoon's drag state goes straight to the buttons as their usable state.
        Spoon.SpoonDraggedStateChanged += SetButtonsInteractable;
        SetButtonsInteractable(true);
        Spoon.AddSpoonDragAction();
        Hints.EnableHint();
    }

    protected override async Task InitializePizzaDecorStateAsync(CancellationToken token)
    {
        // Decorating begins once: a skip or a last scoop after this one finds nothing to do.
        SkipButton.Value.RemoveAllListeners();
        // Spoon, waffle and bowl move together, but only the bowl is awaited: the plate and the
        // panels follow once it is gone.
        Spoon.HideAsync(token, Bundle.MoveDuration).Forget();
        ArcticView.MoveWaffleForDecorationAsync(token, Bundle.MoveDuration).Forget();
        await ArcticView.HideBowlAsync(token, Bundle.MoveDuration);

        Pizza.EnablePizzaCollider();
        // This recipe needs a background that is a BackgroundAdditionView; the cast throws
        // otherwise.
        var kitchen = (BackgroundAdditionView)Background;
        kitchen.EnableTopDownBackground();
        kitchen.GetPlateReady();
        FillPanels();
        await OpenFirstPanelAsync(token);
    }

    protected override async Task CookAsync(CancellationToken token)
    {
        var (kitchen, waffle) = ((BackgroundAdditionView)Background, ArcticView.WaffleView);
        kitchen.EnableTopDownBackgroundWithPlate();
        await MovePizzaToCenterAsync(token);
        await View.MoveShovelToPizzaAsync(token, Bundle.ShovelMoveDuration);
        // Both shadow changes run alongside the move to the plate, so neither holds it up.
        waffle.DisableBigWaffleShadowAsync(token).Forget();
        waffle.EnableSmallWaffleShadowAsync(token).Forget();
        await kitchen.MoveToPlateAsync(token, Bundle.BackgroundMoveDuration);
        await View.MovePizzaInBakeAsync(token, Bundle.PizzaMoveToBakeDuration);

        Pizza.DisableTapZone();
        // Still called though no oven is shown, to put the dish in the state that the inherited
        // ending starts from.
        Pizza.BakePizza();
        waffle.ChangeInteractionOfMask();
        ArcticView.BowlView.SetParent(View.Transform);
        await View.MoveShovelBackAsync(token, Bundle.MoveDuration);
    }

    private void OnSpoonDragComplete(bool isComplete, CancellationToken token)
    {
        // An unfinished filling gets a new drag action, so one scoop at a time is asked for; the
        // finishing scoop starts the decorating.
        if (isComplete)
            InitializePizzaDecorStateAsync(token).Forget();
        else
            Spoon.AddSpoonDragAction();
    }

    private void SkipStepOfLayingOutSauce(CancellationToken token)
    {
        // Fills the waffle at once, so that a skip enters decorating by the same way as a last
        // scoop.
        Filling.SetFinalStateImmediately();
        InitializePizzaDecorStateAsync(token).Forget();
    }
}

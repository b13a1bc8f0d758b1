/*
 * Runs the last stage from decorating to eating. Initialization makes the views and hands over to
 * BeginAsync, which here goes straight to the toppings. The bake button later starts
 * ShowEndGameAsync: it cooks, shows the cutting, opens the dish to bites, reports the stage
 * complete and starts the wait for the end panel. Subclasses replace BeginAsync,
 * InitializePizzaDecorStateAsync or CookAsync and keep the rest of that path.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Utils;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>
/// Decorate, bake, eat. The eating and the end panel come after the stage has reported, so its flows run on the
/// game's token and not on the stage's own.
/// </summary>
public partial class FinalStage() : Stage<PizzaVisualBundleFinalStage>(PizzaPrepareStages.FinalStage)
{
    [Inject] private PizzaMenuModel MenuModel { get; set; } = null!;

    protected FinalStageView View { get; private set; } = null!;
    protected PizzaTapView Pizza => View.PizzaView;

    private BiteController _biteController = null!;

    protected sealed override async Task OnInitializationAsync(CancellationToken token)
    {
        // Opens the gate that an earlier exit may have left shut.
        _canClick = true;
        // Checked before the bundle is used. Without one the stage logs the error and returns with
        // no views made, and the task still ends normally.
        if (VisualConfig.FindBundle(GameplayConfig.PizzaType, PizzaPrepareStages.FinalStage) == null)
        {
            HideSkipButton();
            Log.Error("You not add PizzaVisualBundleFinalStage to visual config");
            return;
        }

        View = CreateView(Bundle.StageFinalView);
        _buttons = CreateView(Bundle.BakeButtonCanvas);
        _buttons.SetCamera(MainCamera.Value);
        await BeginAsync(token);
    }

    /// <summary>The first step, once the views stand.</summary>
    protected virtual Task BeginAsync(CancellationToken token) => InitializePizzaDecorStateAsync(token);

    protected virtual Task InitializePizzaDecorStateAsync(CancellationToken token)
    {
        // The dish comes first, because FillPanels gives it to the decor setter.
        View.InstantiatePizzaByType(GameModel.CurrentShapeType, Bundle);
        Background.EnableTopDownBackground();
        FillPanels();
        // Needs the items of both panels, so it follows FillPanels.
        MenuModel.FinalStageIngredientsPrepared([.. _ingredientsViews, .. _secondIngredientsViews]);
        return OpenFirstPanelAsync(token);
    }

    /// <summary>Takes the decorated dish from the table to where it is eaten.</summary>
    protected virtual async Task CookAsync(CancellationToken token)
    {
        await MovePizzaToCenterAsync(token);
        Background.GetOvenReady();
        SoundService.Play(Sounds.PizzaBaking);
        await View.MoveShovelToPizzaAsync(token, Bundle.ShovelMoveDuration);
        // The board is left on the table before the background moves to the oven, so only the dish
        // goes on.
        Pizza.LeaveBoardOn(Background.Table);
        await Background.MoveToBakeAsync(token, Bundle.BackgroundMoveDuration);
        Pizza.DisableTapZone();
        await View.MovePizzaInBakeAsync(token, Bundle.PizzaMoveToBakeDuration);
        await Background.PlayBakingAnimationAsync(token);

        // Called between the way in and the way back, so the dish returns already baked.
        Pizza.BakePizza();
        await View.ReturnPizzaFromBakeAsync(token, Bundle.MoveDuration);
        await Background.MoveToTableAsync(token, Bundle.BackgroundMoveDuration);
    }

    /// <summary>The last panel goes, and the dish comes to the middle.</summary>
    protected async Task MovePizzaToCenterAsync(CancellationToken token)
    {
        await View.HideSecondPanelAsync(token, Bundle.PanelAppearDuration);
        await View.MovePizzaToCenterAsync(token, Bundle.MoveDuration);
    }

    private async Task ShowEndGameAsync(CancellationToken token)
    {
        // Comes first, so that no topping can be dragged while the dish is moved and cooked.
        StopDecorating();
        // Made here but not used until the dish has been cut, when taps are connected to it.
        _biteController = new BiteController(MainCamera.Value, Bundle.BiteTemplates, View.PizzaTransform);
        Resolver.Inject(_biteController);
        _buttons.BakeButton.SetActive(false);
        await CookAsync(token);
        View.SceneObject.KeepPicturesReady(false);

        // Has to wait until the toppings are final, and comes before the cutting is shown.
        _pizzaDecorSetter.SetMaskable();
        await Pizza.ShowCutVisualizationAsync(token, Bundle.CutDuration, () => SoundService.Play(Sounds.PizzaCutting));

        Background.ShowEndGameParticle();
        View.VisualizationView.EnableCanvas(MainCamera.Value);
        // The handler is connected before the zone opens, and ShowEndGameUIAsync closes the zone
        // before it disconnects it.
        Pizza.Tap += _biteController.OnPizzaClick;
        Pizza.EnableTapZone();
        ReportCompleted();
        // Not awaited: this flow ends here while the child goes on eating.
        ShowEndGameUIAsync(token).Forget();
    }

    private async Task ShowEndGameUIAsync(CancellationToken token)
    {
        // The time for eating. Bites are taken until this delay has passed, and then the end panel
        // takes over.
        await Wait.Seconds(Bundle.WaitTiShowEndGamePanelDelay, token);
        Pizza.DisableTapZone();
        Pizza.Tap -= _biteController.OnPizzaClick;
        _buttons.SetNextLevelButtonActive(true);
        await _buttons.ShowEndGamePanelAsync(token);
    }
}

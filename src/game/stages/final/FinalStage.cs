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
    /// <summary>Seconds in the oven until the pizza looks baked.</summary>
    private const float BrowningTime = 2.6f;

    [Inject] private PizzaMenuModel MenuModel { get; set; } = null!;

    protected FinalStageView View { get; private set; } = null!;
    protected PizzaTapView Pizza => View.PizzaView;

    protected sealed override async Task OnInitializationAsync(CancellationToken token)
    {
        _canClick = true;
        HomeButton.Button.IsInteractable = true;
        if (VisualConfig.FindBundle(GameplayConfig.PizzaType, PizzaPrepareStages.FinalStage) == null)
        {
            HideSkipButton();
            Log.Error("You not add PizzaVisualBundleFinalStage to visual config");
            return;
        }

        Hints.RemoveAllHintAction();
        Background.EnableTopDownBackground();
        View = CreateView(Bundle.StageFinalView);
        _buttons = CreateView(Bundle.BakeButtonCanvas);
        _buttons.SetCamera(MainCamera.Value);
        await BeginAsync(token);
    }

    /// <summary>The first step, once the views stand.</summary>
    protected virtual Task BeginAsync(CancellationToken token) => InitializePizzaDecorStateAsync(token);

    protected virtual Task InitializePizzaDecorStateAsync(CancellationToken token)
    {
        View.InstantiatePizzaByType(GameModel.CurrentShapeType, Bundle);
        FillPanels();
        MenuModel.FinalStageIngredientsPrepared([.. _ingredientsViews, .. _secondIngredientsViews]);
        return OpenFirstPanelAsync(token);
    }

    /// <summary>Takes the decorated dish from the middle of the table to where it is eaten.</summary>
    protected virtual async Task CookAsync(CancellationToken token)
    {
        Background.GetOvenReady();
        SoundService.Play(Sounds.PizzaBaking);
        await View.MoveShovelToPizzaAsync(token, Bundle.ShovelMoveDuration);
        Pizza.LeaveBoardOn(Background.Table);
        await Background.MoveToBakeAsync(token, Bundle.BackgroundMoveDuration);
        await View.MovePizzaInBakeAsync(token, Bundle.PizzaMoveToBakeDuration);

        Pizza.FadeInBakedLook(BrowningTime);
        _pizzaDecorSetter.Melt(BrowningTime);
        await Background.PlayBakingAnimationAsync(token);
        Pizza.BakePizza();

        await View.ReturnPizzaFromBakeAsync(token, Bundle.MoveDuration);
        await Background.MoveToTableAsync(token, Bundle.BackgroundMoveDuration);
    }

    private async Task ShowEndGameAsync(CancellationToken token)
    {
        _buttons.BakeButton.SetActive(false);
        StopDecorating();
        await View.HideSecondPanelAsync(token, Bundle.PanelAppearDuration);
        Pizza.DisableTapZone();
        await View.MovePizzaToCenterAsync(token, Bundle.MoveDuration);
        await CookAsync(token);
        View.SceneObject.KeepPicturesReady(false);

        _pizzaDecorSetter.SetMaskable();
        await Pizza.ShowCutVisualizationAsync(token, Bundle.CutDuration, () => SoundService.Play(Sounds.PizzaCutting));

        Background.ShowEndGameParticle();
        View.VisualizationView.EnableCanvas(MainCamera.Value);
        ReportCompleted();
        await EatAsync(token);
        await ShowEndGameUIAsync(token);
    }

    private async Task EatAsync(CancellationToken token)
    {
        var biteController = new BiteController(MainCamera.Value, Bundle.BiteTemplates, View.PizzaTransform);
        Resolver.Inject(biteController);
        Pizza.Tap += biteController.OnPizzaClick;
        Pizza.EnableTapZone();
        await Wait.Seconds(Bundle.WaitTiShowEndGamePanelDelay, token);
        Pizza.DisableTapZone();
        Pizza.Tap -= biteController.OnPizzaClick;
    }

    private Task ShowEndGameUIAsync(CancellationToken token)
    {
        _buttons.SetNextLevelButtonActive(true);
        View.VisualizationView.JoinEndPanel(_buttons.BackButtonPlace, _buttons.FadeDuration, _buttons.ScaleDuration);
        return _buttons.ShowEndGamePanelAsync(token);
    }
}

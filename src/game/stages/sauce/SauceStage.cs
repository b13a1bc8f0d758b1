/*
 * Sets the sauce stage up and takes it down again. OnInitializationAsync creates the view, has
 * LayTheTable fill it, wires the tools and offers the ingredients; tool events then carry the game
 * through cooking, spooning and grating until completion is reported. OnCompleteAsync closes the
 * stage through ClearTheTableAsync. Both are sealed, so a derived stage changes the virtual steps
 * they call and not their order.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Cook the sauce, spoon it onto the pizza, grate the cheese.</summary>
public partial class SauceStage()
    : ShadowDropStage<PizzaVisualBundleSauceStage, BaseIngredientView>(PizzaPrepareStages.SauceStage)
{
    protected SauceStageView StageView { get; private set; } = null!;
    protected SauceStageBowlView Bowl => StageView.BowlView;
    protected BaseStirrerView Stirrer => StageView.StripperView;
    protected SauceCheeseGraterView Grater => StageView.GraterView;

    /// <summary>Seconds of every show, hide and move.</summary>
    protected float Duration => Bundle.DefaultAnimationDuration;

    private SauceStagePizzaView Pizza => StageView.PizzaView;
    private SauceStageSpoonView Spoon => StageView.SauceStageSpoonView;

    protected sealed override async Task OnInitializationAsync(CancellationToken token)
    {
        // The stage object serves game after game: without this, a skip in one game would make the
        // next one bring in the grater again at its end.
        _isFinalSkipped = false;

        // Never taken off: the button outlives the game, and a stop that finds nothing playing does nothing.
        HomeButton.Button.Clicked += () => SoundService.Stop(Sounds.PanHissingLiquid);

        BindSkip(() => SkipToSecondSauceStageAsync(Token).Forget());
        SkipButton.Value.IsInteractable = false;
        Background.EnableTopDownBackground();

        StageView = CreateView(Bundle.PreparingStageView);
        // Must precede the placing of ingredients and the two Prepare calls, since they reach the
        // bowl, the stirrer and the grater through the view filled here.
        LayTheTable();
        CreateIngredients(Bundle.IngredientsStageOne, Bundle.IngredientsShadowsStageOne, StageView.SceneObject);
        Bowl.SetIngredientsPositions(Ingredients);
        StageView.SetShadowsPositions(Shadows);
        PrepareStirrer();
        PrepareGrater();

        SoundService.Play(Sounds.ObjectAppearance);
        await StageView.ShowStage(Token, Duration);
        Bowl.InitializeIngredientsPosition(Ingredients);
        OfferIngredients();
    }

    /// <summary>
    /// The grater is disabled before the first await, so rubbing cannot go on during the leaving.
    /// The view is switched off only after the pizza and grater have made their last moves.
    /// </summary>
    protected sealed override async Task OnCompleteAsync(CancellationToken token)
    {
        BeginLeaving();
        Grater.DisableGrater();
        await ClearTheTableAsync(token);
        StageView.SetActive(false);
    }

    /// <summary>
    /// Throws when the bundle has no pizza for the current shape. Initialize comes first because
    /// Pizza, Spoon and Grater are read from the view it prepares.
    /// </summary>
    protected virtual void LayTheTable()
    {
        var pizza = Bundle.PizzaByTypes.First(entry => entry.PizzaType == GameModel.CurrentShapeType);
        StageView.Initialize(pizza.PizzaTemplate, Bundle);
        Grater.SetPizzaCollider(Pizza.PizzaCollider);
        Spoon.SetBowl(Bowl);
        Spoon.SetPizza(Pizza);
        Spoon.SpoonDraggedStateChanged += SetButtonsInteractable;
        Spoon.SpoonActionComplete += OnSpoonDragComplete;
    }

    /// <summary>
    /// Has to work from whichever step the stage was ended in, so it forces the pizza's final look
    /// and stops both loops without asking how far the game got.
    /// </summary>
    protected virtual async Task ClearTheTableAsync(CancellationToken token)
    {
        Pizza.SetFinalStateImmediately();
        Array.ForEach<Component>([Bowl, Stirrer, Spoon, .. Ingredients], view => view.SetActive(false));
        SoundService.Stop(Sounds.SauceMixing);
        SoundService.Stop(Sounds.PanHissingLiquid);

        // After a skip the grater is seen leaving all the same: it accounts for the cheese.
        if (_isFinalSkipped)
            await StageView.ShowGraterAsync(token, 0);

        // Zero durations put everything where a fully played game would have left it, so the one
        // visible move, pizza and grater over Duration, starts from the cheese position even after
        // an early skip.
        StageView.MovePizzaToCheeseStagePositionAsync(token, 0).Forget();
        StageView.HideBowlAsync(token, 0).Forget();
        Stirrer.HideAsync(token, 0).Forget();
        Spoon.HideAsync(token, 0).Forget();
        await Task.WhenAll(
            StageView.MovePizzaToFinalStagePositionAsync(token, Duration), Grater.HideAsync(token, Duration));
        SkipButton.Value.IsInteractable = true;
    }

    protected void PlaySoundOfAction() => PlaySoundOfAction(Sounds.SauceAnyAction, Sounds.SauceAnyActionRobot);
}

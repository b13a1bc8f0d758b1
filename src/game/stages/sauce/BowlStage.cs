/*
 * Runs mixing and grating as a chain of events and leaves the rest to derived stages.
 * Initialization creates the view, has LayTheTable fill it, places the ingredients, subscribes to
 * the tools and offers the ingredients. Each dropped ingredient goes through SettleAsync; after
 * the last one the stirrer rises, and its mix value drives the bowl until a drag completes at 1 or
 * more and FinishMixingAsync is called. The grater works likewise, through ShowCheeseState to
 * FinishGrating.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>
/// What making sauce and making ice cream share: a bowl is filled and stirred, and later something is grated.
/// </summary>
public abstract class BowlStage()
    : ShadowDropStage<PizzaVisualBundleSauceStage, BaseIngredientView>(PizzaPrepareStages.SauceStage)
{
    /// <summary>Seconds.</summary>
    private const float StirrerRiseDuration = 1;

    private AudioContainer _pizzaSprinkles = null!;
    /// <summary>
    /// Layer index from the grater's last report. ChangeCheeseState compares against it so that the
    /// action sound plays on a change of layer and not on every report.
    /// </summary>
    private int _previousCheeseStateIndex;

    /// <summary>
    /// Null until OnInitializationAsync creates it. Bowl, Stirrer and Grater read through it, so
    /// none of them may be used earlier.
    /// </summary>
    protected SauceStageView StageView { get; private set; } = null!;
    protected SauceStageBowlView Bowl => StageView.BowlView;
    protected BaseStirrerView Stirrer => StageView.StripperView;
    protected SauceCheeseGraterView Grater => StageView.GraterView;

    /// <summary>Seconds of every show, hide and move.</summary>
    protected float Duration => Bundle.DefaultAnimationDuration;

    protected abstract int CheeseStatesCount { get; }

    protected sealed override async Task OnInitializationAsync(CancellationToken token)
    {
        _previousCheeseStateIndex = 0;
        _pizzaSprinkles = Sounds.PizzaSprinkles.ById(Bundle.PizzaSprinklesSoundID);
        ListenToHome(() => SoundService.Stop(Sounds.PanHissingLiquid));
        BindSkip(() => SkipMixingAsync(Token).Forget());
        SkipButton.Value.IsInteractable = false;
        Background.EnableTopDownBackground();

        StageView = CreateView(Bundle.PreparingStageView);
        // Has to come before the placing of ingredients and before ListenToTools, which both use
        // the bowl and tools made here.
        LayTheTable();
        CreateIngredients(Bundle.IngredientsStageOne, Bundle.IngredientsShadowsStageOne, StageView.SceneObject);
        Bowl.SetIngredientsPositions(Ingredients);
        Bowl.SetShadowsPositions(Shadows);
        ListenToTools();

        SoundService.Play(Sounds.ObjectAppearance);
        await StageView.ShowStage(Token, Duration);
        // Reached only after the show has ended, so no ingredient is offered while the table is
        // still arriving.
        Bowl.InitializeIngredientsPosition(Ingredients);
        OfferIngredients();
    }

    /// <summary>
    /// The grating loop is stopped here as well as by the grater's drag event, so the end of the
    /// stage does not depend on that event coming first.
    /// </summary>
    protected override Task OnCompleteAsync(CancellationToken token)
    {
        SkipButton.Value.IsInteractable = false;
        SkipButton.Value.RemoveAllListeners();
        DismissHand();
        SoundService.Stop(_pizzaSprinkles);
        SoundService.Play(Sounds.ObjectDisappearance);
        return Task.CompletedTask;
    }

    /// <summary>Has the stage's view make the bowl, the tools and whatever else this form needs.</summary>
    protected abstract void LayTheTable();

    /// <summary>
    /// The steps run strictly in turn: the bowl learns the ingredient's id before the ingredient
    /// moves in, cooking waits for that move, and the action sound closes the whole.
    /// </summary>
    protected override async Task SettleAsync(BaseIngredientView ingredient, CancellationToken token)
    {
        if (ingredient.NeedToPlayAnimationSound)
            SoundService.PlayById(ingredient.Id, Sounds.SauceStageObjectAnimationSounds);

        Bowl.SetActiveIngredient(ingredient.Id);
        await ingredient.SetIngredientAsync(token);
        await CookAsync(ingredient, token);
        PlaySoundOfAction();
    }

    /// <summary>
    /// Does nothing here; an override delays the action sound until its task is done.
    /// </summary>
    protected virtual Task CookAsync(BaseIngredientView ingredient, CancellationToken token) => Task.CompletedTask;

    /// <summary>
    /// The rise is not awaited, so the drag hint is registered while the stirrer is still on its
    /// way.
    /// </summary>
    protected override void OnAllIngredientsSettled()
    {
        Stirrer.PlayAppearAnimationAsync(Token, StirrerRiseDuration).Forget();
        Hints.AddDragHintByPointsWithBezier(Stirrer.Name, Stirrer.StripperDragPoint, Stirrer.GetCirclePosition());
    }

    protected virtual void HandleStirrerDragStateChanged(bool inDrag) => SetButtonsInteractable(!inDrag);

    protected abstract Task FinishMixingAsync(CancellationToken token);

    protected abstract Task SkipMixingAsync(CancellationToken token);

    protected abstract void ShowCheeseState(int index);

    protected abstract void FinishGrating();

    protected void PlaySoundOfAction() => PlaySoundOfAction(Sounds.SauceAnyAction, Sounds.SauceAnyActionRobot);

    protected void DismissHand()
    {
        Hints.RemoveAllHintAction();
        Hints.DisableHint();
    }

    protected void SetPlaying(AudioContainer loop, bool isPlaying)
    {
        if (isPlaying)
            SoundService.Play(loop);
        else
            SoundService.Stop(loop);
    }

    /// <summary>
    /// Uses the tools of the current StageView and, once the grater is dragged, _pizzaSprinkles, so
    /// both must be set beforehand.
    /// </summary>
    private void ListenToTools()
    {
        Stirrer.MixValueChanged += HandleMixAction;
        Stirrer.DragMixComplete += HandleStirrerEndDrag;
        Stirrer.DragStateDeterminator.DragStateChanged += HandleStirrerDragStateChanged;
        Grater.CheeseValueChanged += ChangeCheeseState;
        Grater.CheeseDragComplete += CheckCheeseStateComplete;
        Grater.DragStateDeterminator.DragStateChanged += inDrag => SetPlaying(_pizzaSprinkles, inDrag);
    }

    private void HandleMixAction(float mixValue)
    {
        Bowl.ShowMixStageByIndex(Progress.ToIndex(mixValue, Bowl.MixStagesCount));
        Bowl.Swirl(mixValue);
    }

    /// <summary>
    /// A drag that completes at 0.8 calls nothing and mixing stays open; at 1 it moves the stage
    /// on.
    /// </summary>
    private void HandleStirrerEndDrag(float mixValue)
    {
        if (mixValue >= 1)
            FinishMixingAsync(Token).Forget();
    }

    /// <summary>
    /// Going from index 1 to 2 sounds once, and further reports at 2 only show the layer again. As
    /// the stored index starts at 0, reports at layer 0 are silent at first.
    /// </summary>
    private void ChangeCheeseState(float mixValue)
    {
        var index = Progress.ToIndex(mixValue, CheeseStatesCount);
        if (index != _previousCheeseStateIndex)
            PlaySoundOfAction();

        _previousCheeseStateIndex = index;
        ShowCheeseState(index);
    }

    private void CheckCheeseStateComplete(float mixValue)
    {
        if (mixValue >= 1)
            FinishGrating();
    }
}

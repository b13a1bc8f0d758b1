/*
 * Builds the counter, the bowl and the paired shadows, then lets the base class run the dragging
 * and call back at each step. An ingredient is lifted, dropped on a shadow and settled by its
 * pouring clip, or put back after a miss. When all have settled, the stirrer comes in and the
 * stirring half of the class takes over.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Mixing: each ingredient is carried to the bowl and poured in, and then all is stirred smooth.</summary>
public partial class PreparingStage()
    : ShadowDropStage<PizzaVisualBundlePreparingStage, PreparingStageIngredientView>(PizzaPrepareStages.PreparingStage)
{
    protected PreparingStageView View { get; private set; } = null!;

    protected override Task OnInitializationAsync(CancellationToken token)
    {
        Background.EnableFrontBackground();
        ShowButtons();
        BindSkip(ReportCompleted);

        View = CreateView(Bundle.PreparingStageView);
        CreateIngredients(Bundle.IngredientsStageOne, Bundle.IngredientsShadowsStageOne, View.SceneObject);
        View.SetIngredientsPositions(Ingredients);
        View.SetShadowsPositions(Shadows);
        // Has to follow the creation of View, which holds the stirrer, and comes before Begin so
        // that the handlers are in place when play starts.
        PrepareStirrer();
        Begin();
        return Task.CompletedTask;
    }

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        BeginLeaving();
        HomeButton.Button.IsInteractable = false;
        SilenceStirrer();
        Stirrer.StopDrag();
        WithdrawIngredients();
        await View.HideStageAsync(token);
        View.SetActive(false);
    }

    /// <summary>
    /// A subclass can put a step of its own first, but must call OfferIngredients itself
    /// afterwards.
    /// </summary>
    protected virtual void Begin() => OfferIngredients();

    // Each of its pictures is lifted by itself, because what it pours must fall behind the bowl's front.
    protected override void Lift(PreparingStageIngredientView ingredient) =>
        ingredient.IncreaseSortings(VisualConfig.DragSortingLayer);

    protected override void OnDroppedOn(ShadowView shadow, PreparingStageIngredientView ingredient) =>
        PlaySoundOfAction(Sounds.PreparingAnyAction, Sounds.PreparingAnyActionRobot);

    /// <summary>
    /// The picture in the bowl is switched on from within the clip, while the returned task lasts
    /// until the clip's full length has passed.
    /// </summary>
    protected override Task SettleAsync(PreparingStageIngredientView ingredient, CancellationToken token)
    {
        SoundService.PlayById(ingredient.Id, Sounds.PreparingStageObjectAnimationSounds);
        ingredient.DecreaseSortings(VisualConfig.DragSortingLayer);
        return ingredient.PlayAnimationAsync(token, () => View.BowlView.SetActiveIngredient(ingredient.Id));
    }

    /// <summary>
    /// With an offset of 2 the ingredient goes to 2 above its place, drops to its normal layer
    /// there and then comes down. An offset of 0 or less gives a single move.
    /// </summary>
    protected override async Task PutBackAsync(PreparingStageIngredientView ingredient, CancellationToken token)
    {
        var above = new Vector2(0, Math.Max(0, ingredient.InitPositionYOffset));
        await ingredient.MoveTo(ingredient.GetInitPosition() + above).AwaitForCompleteWithKilling(token);
        ingredient.DecreaseSortings(VisualConfig.DragSortingLayer);
        if (above.Y > 0)
            await ingredient.MoveToInitPosition().AwaitForCompleteWithKilling(token);
    }

    protected override void OnAllIngredientsSettled() => BringStirrerAsync().Forget();
}

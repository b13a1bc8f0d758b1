using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Mixing: each ingredient is carried to the bowl and poured in, and then all is stirred smooth.</summary>
public partial class PreparingStage() : DoughStage<PizzaVisualBundlePreparingStage>(PizzaPrepareStages.PreparingStage)
{
    private PreparingStageShadowView[] _shadows = [];

    protected PreparingStageView View { get; private set; } = null!;
    protected PreparingStageIngredientView[] Ingredients { get; private set; } = [];

    private IEnumerable<PreparingStageIngredientView> Waiting => Ingredients.Where(each => each.SceneObject.IsActive);

    protected override Task OnInitializationAsync(CancellationToken token)
    {
        Background.EnableFrontBackground();
        ShowButtons();
        SetTheCounter();
        PrepareStirrer();
        Begin();
        return Task.CompletedTask;
    }

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        BeginLeaving();
        SilenceStirrer();
        Stirrer.StopDrag();
        HoldIngredientsExcept(null);
        await View.HideStageAsync(token);
        View.SetActive(false);
    }

    protected virtual void Begin() => OfferIngredients();

    protected void OfferIngredients()
    {
        SetHandsFree();
        foreach (var ingredient in Waiting)
            Hints.AddDragHintAction(ingredient.Id, ingredient.Transform, ShadowOf(ingredient).Transform);
        Hints.EnableHint();
    }

    protected void SetActiveIngredientsCollider(bool state) =>
        Array.ForEach(Ingredients, ingredient => ingredient.SetActiveCollider(state));

    private void SetTheCounter()
    {
        View = CreateView(Bundle.PreparingStageView);
        Ingredients = CreateViews(Bundle.IngredientsStageOne, View.SceneObject);
        _shadows = CreateViews(Bundle.IngredientsShadowsStageOne, View.SceneObject);
        View.SetIngredientsPositions(Ingredients);
        View.SetShadowsPositions(_shadows);
        Array.ForEach(_shadows, shadow => shadow.SetActive(false));

        DragController.SetDraggableObjects(Ingredients);
        foreach (var ingredient in Ingredients)
        {
            ingredient.OnBeginDrag += (_, _) => HandleIngredientBeginDrag(ingredient);
            ingredient.OnEndDrag += (pointer, _) => HandleIngredientEndDrag(pointer, ingredient);
        }
    }

    private void HandleIngredientBeginDrag(PreparingStageIngredientView ingredient)
    {
        Hints.ItemDragStart();
        SetButtonsInteractable(false);
        HoldIngredientsExcept(ingredient);
        ShadowOf(ingredient).SetActive(true);
        ingredient.SetScale(VisualConfig.DragScale);
        ingredient.IncreaseSortings(VisualConfig.DragSortingLayer);
    }

    private void HandleIngredientEndDrag(Pointer pointer, PreparingStageIngredientView ingredient)
    {
        var shadow = ShadowOf(ingredient);
        var isHit = Physics.At<PreparingStageShadowView>(MainCamera.ToWorld(pointer)).Contains(shadow);
        Hints.ItemDragComplete();
        shadow.SetActive(false);
        ingredient.ResetScale();

        // A second finger may already rest on it, and must not snatch it in flight.
        ingredient.CanBeDragged = false;
        (isHit ? PourAsync(ingredient, shadow) : PutBackAsync(ingredient)).Forget();
    }

    private async Task PourAsync(PreparingStageIngredientView ingredient, PreparingStageShadowView shadow)
    {
        Hints.RemoveHintAction(ingredient.Id);
        Hints.OnRightAction();
        PlaySoundOfAction(Sounds.PreparingAnyAction, Sounds.PreparingAnyActionRobot);
        ingredient.Aim();
        await ingredient.MoveTo(shadow.Transform.Position).AwaitForCompleteWithKilling(Token);

        SoundService.PlayById(ingredient.Id, Sounds.PreparingStageObjectAnimationSounds);
        ingredient.DecreaseSortings(VisualConfig.DragSortingLayer);
        await ingredient.PlayAnimationAsync(Token, () => View.BowlView.SetActiveIngredient(ingredient.Id));

        SetHandsFree();
        if (!Waiting.Any())
            await BringStirrerAsync();
    }

    private async Task PutBackAsync(PreparingStageIngredientView ingredient)
    {
        var above = new Vector2(0, Math.Max(0, ingredient.InitPositionYOffset));
        await ingredient.MoveTo(ingredient.GetInitPosition() + above).AwaitForCompleteWithKilling(Token);
        ingredient.DecreaseSortings(VisualConfig.DragSortingLayer);
        if (above.Y > 0)
            await ingredient.MoveToInitPosition().Eased(Ease.OutBounce).AwaitForCompleteWithKilling(Token);

        SetHandsFree();
    }

    private void HoldIngredientsExcept(PreparingStageIngredientView? carried)
    {
        SetActiveIngredientsCollider(false);
        foreach (var ingredient in Ingredients.Where(each => each != carried))
        {
            ingredient.StopDrag();
            ingredient.CanBeDragged = false;
        }
    }

    private void SetHandsFree()
    {
        SetActiveIngredientsCollider(true);
        Array.ForEach(Ingredients, ingredient => ingredient.CanBeDragged = true);
        SetButtonsInteractable(true);
    }

    private PreparingStageShadowView ShadowOf(PreparingStageIngredientView ingredient) =>
        _shadows.First(shadow => shadow.Id == ingredient.Id);
}

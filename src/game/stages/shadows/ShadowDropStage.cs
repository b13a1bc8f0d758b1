namespace ZeltoSoft.RadarIzev;

/// <summary>A stage that begins with ingredients which the child drops on their shadows, one at a time.</summary>
public abstract class ShadowDropStage<TBundle, TIngredient>(PizzaPrepareStages kind) : Stage<TBundle>(kind)
    where TBundle : PizzaVisualBundleBase
    where TIngredient : DraggableView, IHasShadow
{
    protected TIngredient[] Ingredients { get; private set; } = [];
    protected ShadowView[] Shadows { get; private set; } = [];

    /// <summary>The ingredients cannot be picked up yet, and the shadows are hidden.</summary>
    protected void CreateIngredients(
        IEnumerable<ITemplate<TIngredient>> ingredients, IEnumerable<ITemplate<ShadowView>> shadows, SceneObject parent)
    {
        Ingredients = CreateViews(ingredients, parent);
        Shadows = CreateViews(shadows, parent);
        SetIngredientsInteractable(false);
        Array.ForEach(Shadows, shadow => shadow.SetActive(false));
    }

    /// <summary>Hands the ingredients to the child, with the buttons and the hand.</summary>
    protected void OfferIngredients()
    {
        DragController.SetDraggableObjects(Ingredients);
        foreach (var ingredient in Ingredients)
        {
            ingredient.OnBeginDrag += (_, _) => HandleIngredientBeginDrag(ingredient);
            ingredient.OnEndDrag += (pointer, _) => HandleIngredientEndDrag(pointer, ingredient);
            AddHint(ingredient);
        }

        Unlock();
    }

    protected void HideIngredients() => Array.ForEach(Ingredients, ingredient => ingredient.SetActive(false));

    protected ShadowView ShadowOf(TIngredient ingredient) => Shadows.First(shadow => shadow.Id == ingredient.Id);

    protected void AddHint(TIngredient ingredient) =>
        Hints.AddDragHintAction(ingredient.Id, ingredient.Transform, ShadowOf(ingredient).Transform);

    /// <summary>The shadows that show while an ingredient is held. It may be dropped on any of them.</summary>
    protected virtual IEnumerable<ShadowView> ShadowsFor(TIngredient ingredient) => [ShadowOf(ingredient)];

    protected virtual void OnPickedUp(TIngredient ingredient) { }

    protected virtual void OnDroppedOn(ShadowView shadow, TIngredient ingredient) { }

    /// <summary>It was dropped beside its shadow, and has flown back.</summary>
    protected virtual void OnReturned(TIngredient ingredient) { }

    /// <summary>What an ingredient does once it lies on its shadow. It must end hidden.</summary>
    protected abstract Task SettleAsync(TIngredient ingredient, CancellationToken token);

    protected abstract void OnAllIngredientsSettled();

    private void HandleIngredientBeginDrag(TIngredient ingredient)
    {
        if (!ingredient.InDrag)
            return;

        SetButtonsInteractable(false);
        SetIngredientsInteractable(false);
        Hints.ItemDragStart();
        foreach (var shadow in ShadowsFor(ingredient))
            shadow.SetActive(true);
        ingredient.CanBeDragged = true;
        ingredient.SetSorting(VisualConfig.DragSortingLayer);
        ingredient.SetScale(VisualConfig.DragScale);
        OnPickedUp(ingredient);
    }

    private void HandleIngredientEndDrag(Pointer pointer, TIngredient ingredient)
    {
        if (!ingredient.InDrag)
            return;

        var shadow = Physics.At<ShadowView>(MainCamera.ToWorld(pointer)).FirstOrDefault();
        Hints.ItemDragComplete();
        Array.ForEach(Shadows, each => each.SetActive(false));
        ingredient.CanBeDragged = false;
        ingredient.ResetScale();
        if (shadow != null)
            HandleObjectDraggedOnShadowAsync(ingredient, shadow, Token).Forget();
        else
            ReturnAsync(ingredient, Token).Forget();
    }

    private async Task HandleObjectDraggedOnShadowAsync(
        TIngredient ingredient, ShadowView shadow, CancellationToken token)
    {
        OnDroppedOn(shadow, ingredient);
        Hints.RemoveHintAction(ingredient.Id);
        Hints.OnRightAction();

        // Settling can outlast the hand's patience, and until it ends nothing that the hand shows could be done.
        Hints.DisableHint();
        await ingredient.MoveTo(shadow.Transform.Position).AwaitForCompleteWithKilling(token);
        await SettleAsync(ingredient, token);
        Unlock();
        if (!Array.Exists(Ingredients, each => each.SceneObject.IsActive))
            OnAllIngredientsSettled();
    }

    private async Task ReturnAsync(TIngredient ingredient, CancellationToken token)
    {
        Hints.OnWrongAction();
        await ingredient.MoveToInitPosition().AwaitForCompleteWithKilling(token);
        ingredient.ResetSorting();
        Unlock();
        OnReturned(ingredient);
    }

    private void Unlock()
    {
        SetIngredientsInteractable(true);
        SetButtonsInteractable(true);
        Hints.EnableHint();
    }

    private void SetIngredientsInteractable(bool state)
    {
        foreach (var ingredient in Ingredients)
        {
            ingredient.SetActiveCollider(state);
            ingredient.CanBeDragged = state;
        }
    }
}

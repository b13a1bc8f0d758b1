namespace ZeltoSoft.RadarIzev;

/// <summary>A stage that begins with ingredients which the child drops on their shadows, one at a time.</summary>
public abstract class ShadowDropStage<TBundle, TIngredient>(PizzaPrepareStages kind) : Stage<TBundle>(kind)
    where TBundle : PizzaVisualBundleBase
    where TIngredient : DraggableView, IHasShadow
{
    protected TIngredient[] Ingredients { get; private set; } = [];
    protected ShadowView[] Shadows { get; private set; } = [];

    /// <summary>The ingredients that are still to be placed.</summary>
    protected IEnumerable<TIngredient> Waiting => Ingredients.Where(each => each.SceneObject.IsActive);

    /// <summary>The ingredients cannot be picked up yet, and the shadows are hidden.</summary>
    protected void CreateIngredients(
        IEnumerable<ITemplate<TIngredient>> ingredients, IEnumerable<ITemplate<ShadowView>> shadows, SceneObject parent)
    {
        Ingredients = CreateViews(ingredients, parent);
        Shadows = CreateViews(shadows, parent);
        SetIngredientsInteractable(false);
        Array.ForEach(Shadows, shadow => shadow.SetActive(false));
    }

    /// <summary>Hands the ingredients that are shown to the child, with the buttons and the hand.</summary>
    protected void OfferIngredients()
    {
        foreach (var ingredient in Waiting)
        {
            DragController.SetDraggableObjects(ingredient);
            ingredient.OnBeginDrag += (_, _) => HandleIngredientBeginDrag(ingredient);
            ingredient.OnEndDrag += (pointer, _) => HandleIngredientEndDrag(pointer, ingredient);
            AddHint(ingredient);
        }

        SetIngredientsInteractable(true);
        WakeButtons();
        Hints.EnableHint();
    }

    /// <summary>The buttons that answer once the ingredients are offered.</summary>
    protected virtual void WakeButtons() => SetButtonsInteractable(true);

    /// <summary>Takes them even out of a finger.</summary>
    protected void WithdrawIngredients()
    {
        SetIngredientsInteractable(false);
        Array.ForEach(Ingredients, ingredient => ingredient.StopDrag());
    }

    /// <summary>Takes them out of the child's hands and off the table, at once.</summary>
    protected void HideIngredients()
    {
        WithdrawIngredients();
        Array.ForEach(Ingredients, ingredient => ingredient.SetActive(false));
    }

    protected ShadowView ShadowOf(TIngredient ingredient) => Shadows.First(shadow => shadow.Id == ingredient.Id);

    protected void AddHint(TIngredient ingredient) =>
        Hints.AddDragHintAction(ingredient.Id, ingredient.Transform, ShadowOf(ingredient).Transform);

    /// <summary>The shadows that show while an ingredient is held. It may be dropped on any of them.</summary>
    protected virtual IEnumerable<ShadowView> ShadowsFor(TIngredient ingredient) => [ShadowOf(ingredient)];

    protected virtual void Lift(TIngredient ingredient) => ingredient.SetSorting(VisualConfig.DragSortingLayer);

    protected virtual void OnDroppedOn(ShadowView shadow, TIngredient ingredient) { }

    /// <summary>It was dropped beside its shadow: it flies back, and is lifted no more.</summary>
    protected virtual async Task PutBackAsync(TIngredient ingredient, CancellationToken token)
    {
        await ingredient.MoveToInitPosition().AwaitForCompleteWithKilling(token);
        ingredient.ResetSorting();
    }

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
        ingredient.SetScale(VisualConfig.DragScale);
        Lift(ingredient);
    }

    private void HandleIngredientEndDrag(Pointer pointer, TIngredient ingredient)
    {
        if (!ingredient.InDrag || IsOver)
            return;

        var shadow = Physics.At<ShadowView>(MainCamera.ToWorld(pointer)).LastOrDefault();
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

        await ingredient.MoveTo(shadow.Transform.Position).AwaitForCompleteWithKilling(token);
        await SettleAsync(ingredient, token);
        Unlock();
        if (!Waiting.Any())
            OnAllIngredientsSettled();
    }

    private async Task ReturnAsync(TIngredient ingredient, CancellationToken token)
    {
        Hints.OnWrongAction();
        await PutBackAsync(ingredient, token);
        Unlock();
    }

    private void Unlock()
    {
        SetIngredientsInteractable(true);
        SetButtonsInteractable(true);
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

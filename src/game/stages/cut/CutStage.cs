using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>
/// One by one the child lays the ingredients on the board and chops them. In some games a harvest of leaves follows.
/// </summary>
public partial class CutStage() : Stage<PizzaVisualBundleCutStage>(PizzaPrepareStages.CutStage)
{
    private CutStageView _stageView = null!;
    private Step _step;

    /// <summary>What a finger holds: an ingredient, the knife or a leaf.</summary>
    private DraggableView? _held;

    /// <summary>What was let go and is still on its way to where it will lie.</summary>
    private readonly HashSet<DraggableView> _settling = [];

    private enum Step
    {
        /// <summary>Things come or go by themselves.</summary>
        Watching,
        Choosing,
        Cutting,

        /// <summary>Once the last piece has gone: the knife is free until it is put away, and the leaves.</summary>
        Harvesting,

        /// <summary>The knife and the ingredients are locked; the leaves may still be picked as they go.</summary>
        Leaving,
    }

    protected override async Task OnInitializationAsync(CancellationToken token)
    {
        (_step, _held) = (Step.Watching, null);
        _settling.Clear();
        Background.EnableTopDownBackground();
        SkipButton.Value.IsInteractable = false;
        BindSkip(ReportCompleted);

        _stageView = CreateView(Bundle.StageView);
        LayOutIngredients();
        LayOutKnife();
        LayOutHarvest();
        UpdateDraggables();

        SoundService.Play(Sounds.ObjectAppearance);
        await _stageView.PlayAppearAnimationAsync(Token);

        SetButtonsInteractable(true);
        RememberPlaces([Knife, .. _ingredients]);
        Hints.EnableHint();
        OfferIngredients();
    }

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        BeginLeaving();
        (_step, _held) = (Step.Leaving, null);
        UpdateDraggables();
        Knife.StopDrag();

        var leftovers = _ingredients.Where(ingredient => ingredient.IsRunning).Select(each => each.HideAsync(token));
        await Task.WhenAll([.. leftovers, _stageView.PlayDisappearAnimationAsync(token)]);
        _stageView.SetActive(false);
    }

    private static void RememberPlaces(DraggableView[] views)
    {
        foreach (var view in views)
            view.SetInitPosition(view.Transform.Position);
    }

    /// <param name="letGoWhileLocked">For a view that its finger still held when it was locked.</param>
    private void MakeDraggable<T>(T view, Action<T> pickUp, Action<T> drop, Action<T>? letGoWhileLocked = null)
        where T : DraggableView
    {
        DragController.SetDraggableObjects(view);
        view.OnBeginDrag += (_, _) =>
        {
            if (!view.InDrag)
                return;
            SetButtonsInteractable(false);
            _isKnifeTakenFromFinger = false;
            Hold(view);
            view.SetSorting(VisualConfig.DragSortingLayer);
            pickUp(view);
        };
        // Also the lift of a finger from which the view was taken: it may come long after, as a drop in place.
        view.OnEndDrag += (_, _) =>
        {
            var isLocked = !view.CanBeDragged;
            if (isLocked)
                letGoWhileLocked?.Invoke(view);
            if (view == _held)
                Hold(null);
            if (!isLocked)
                drop(view);
        };
    }

    private void Hold(DraggableView? view)
    {
        _held = view;
        UpdateDraggables();
    }

    private void Begin(Step step)
    {
        _step = step;
        UpdateDraggables();
    }

    // Skip and home wake as soon as this thing lies, whatever another finger holds by then.
    private async Task SettleAsync(DraggableView view, Vector2 place)
    {
        _settling.Add(view);
        UpdateDraggables();
        await view.MoveTo(place).AwaitForCompleteWithKilling(Token);
        view.ResetSorting();
        _settling.Remove(view);
        UpdateDraggables();
        SetButtonsInteractable(true);
    }

    private Task SendBackAsync(DraggableView view) => SettleAsync(view, view.GetInitPosition());

    // Worked out afresh from the state at every change, so no order of fingers can leave something locked.
    private void UpdateDraggables()
    {
        // An ingredient in a finger or on its way locks the knife and the others, and takes every ingredient's
        // collider, until it lies. The knife on its way home locks only itself; a held leaf takes the others'
        // colliders.
        var isIngredientOut = _held is CutIngredientView || _settling.Any(each => each is CutIngredientView);
        Knife.CanBeDragged = _step is Step.Choosing or Step.Cutting or Step.Harvesting
            && !_isKnifeChopping && !isIngredientOut && !_settling.Contains(Knife);
        Knife.SetActiveAllColliders(_step != Step.Watching);
        foreach (var ingredient in _ingredients)
        {
            var isOut = ingredient == _held || _settling.Contains(ingredient);
            Allow(ingredient, _step == Step.Choosing && (isOut || !isIngredientOut), isTouchable: !isIngredientOut);
        }

        // A leaf waits for its branch to come in: a change of focus lets go of whatever could be dragged, and would
        // send a leaf that has no place yet to the middle of the table.
        foreach (var leaf in _leaves)
        {
            var isTouchable = _held is not BasilLeafView || _held == leaf;
            Allow(leaf, _isBranchIn && _step is Step.Harvesting or Step.Leaving, isTouchable);
        }

        static void Allow(DraggableView view, bool canBeDragged, bool isTouchable)
        {
            view.CanBeDragged = canBeDragged;
            if (view.IsRunning)
                view.SetActiveCollider(canBeDragged && isTouchable);
        }
    }

    private void Cheer() => PlaySoundOfAction(Sounds.CutAnyAction, Sounds.CutAnyActionRobot);
}

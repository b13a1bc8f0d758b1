/*
 * Runs the stage from the choice of a shape to the rolled dough. SetTheTable builds the view,
 * attaches the pin's handlers and starts BringDoughAsync, which sets _dough and brings in the pin.
 * Drags then add to _rollValue, _rollStage follows it, and letting go on the last stage reports
 * completion, which leads to OnCompleteAsync. Subclasses replace SetTheTable, BringDoughAsync or
 * the completion check to change what is made.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>The child chooses a shape, and rolls the dough out into it.</summary>
public class BasePreparationStage()
    : Stage<PizzaVisualBundleBasePreparationStage>(PizzaPrepareStages.BasePreparationStage)
{
    private BasePreparationStageView _view = null!;
    private PizzaShapeView? _dough;
    private float _rollValue;
    private int _rollStage;

    private RollingPinView Pin => _view.RollingPinView;

    protected override Task OnInitializationAsync(CancellationToken token)
    {
        ShowButtons();
        BindSkip(ReportCompleted);

        // Skip must wait for the dough, but a child who does not want to choose may leave.
        HomeButton.Button.IsInteractable = true;
        Background.EnableTopDownBackground();
        SetTheTable();
        return Task.CompletedTask;
    }

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        BeginLeaving();
        HomeButton.Button.IsInteractable = false;
        // However the stage ends, the dough leaves looking fully rolled. It is still null if no
        // shape was laid out, and both calls are then passed over.
        _dough?.ShowRollStageByIndex(_dough.RollStagesCount - 1);
        _dough?.HideSync(token).Forget();
        Pin.CanBeDragged = false;
        await Pin.HideAsync(token);
        _view.SetActive(false);
    }

    protected virtual void SetTheTable()
    {
        SilenceTheMixing();
        (_dough, _rollValue, _rollStage) = (null, 0, 0);
        _view = CreateView(Bundle.BasePreparationStageView!);
        Pin.DragStateDeterminator.DragStateChanged += isMoving => SetLoop(Sounds.Roll, isMoving);
        Pin.OnDrag += HandleRollingPinDrag;
        Pin.EndDrag += HandleRollingPinEndDrag;
        // Not awaited, so initialization finishes while the child is still choosing.
        BringDoughAsync().Forget();
    }

    // The loop of the game's mixing tool may outlast its stage. A game without a mixing bundle fails here.
    private void SilenceTheMixing()
    {
        var mixing = VisualConfig.FindBundle(GameplayConfig.PizzaType, PizzaPrepareStages.PreparingStage)
            ?? throw new InvalidOperationException($"{GameplayConfig.PizzaType} has no bundle for its mixing.");
        SoundService.Stop(Sounds.DoughMixing.ById(((PizzaVisualBundlePreparingStage)mixing).DoughMixingSoundID));
    }

    protected virtual async Task BringDoughAsync()
    {
        var panel = _view.ShapeSelectionPanel!;
        // The button's place is cast straight to the shape, so the panel's order must match the
        // enum: the middle button gives the shape whose value is 1.
        var shape = (PizzaShapeType)await panel.AskAsync(Token);
        Cheer();
        GameModel.CurrentShapeType = shape;
        await panel.HideAsync(Token);
        GameModel.AdditionalTypeData = LayOutDough(shape).AdditionalTypeData;
        await BringInDoughAsync();
    }

    /// <summary>
    /// Runs when the pin is let go, not when the last stage is reached: with 4 roll stages,
    /// _rollStage must be 3 by then.
    /// </summary>
    protected virtual void CheckIfCanCompleteTheStage()
    {
        if (_rollStage == _dough!.RollStagesCount - 1)
            ReportCompleted();
    }

    /// <summary>
    /// Throws if the bundle has no view for the shape. The result is also kept in _dough, on which
    /// the falling, the rolling and the leaving depend.
    /// </summary>
    protected PizzaShapeView LayOutDough(PizzaShapeType shape)
    {
        var template = Bundle.PizzaShapeViews.First(each => each.Prototype.PizzaShapeType == shape);
        return _dough = CreateView(template, _view.SceneObject);
    }

    /// <summary>The dough that is laid out falls onto the table, and the pin comes to roll it.</summary>
    protected async Task BringInDoughAsync()
    {
        SoundService.Play(Sounds.DoughFalling);
        await _dough!.PlayAppearAnimationAsync(Token);
        await Pin.ShowAsync(Token);

        Pin.SetActiveCollider(true);
        Pin.AddHintActions();
        SkipButton.Value.IsInteractable = true;
    }

    private void HandleRollingPinDrag(Pointer pointer)
    {
        // Movement counts only while the pin is over the dough.
        if (!_dough!.BordersCollider.Contains(Pin.Transform.Position))
            return;

        // Up and down count alike: with a multiplier of 0.2 and 100 pixels per unit, a move of 50
        // pixels either way adds 0.1.
        _rollValue += VisualConfig.RollMultiplier * Math.Abs(pointer.Delta.Y) / Screen.PixelsPerUnit;
        var reached = Progress.ToIndex(_rollValue, _dough.RollStagesCount);
        if (reached == _rollStage)
            return;

        _dough.ShowRollStageByIndex(_rollStage = reached);
        Cheer();
    }

    private void HandleRollingPinEndDrag()
    {
        SoundService.Stop(Sounds.Roll);
        CheckIfCanCompleteTheStage();
    }

    private void Cheer() => PlaySoundOfAction(Sounds.BasePreparingAnyAction, Sounds.BasePreparingAnyActionRobot);
}

/*
 * Carries the stage from the stirred pot to the grated cheese. ChangeToSecondSauceStageAsync sends
 * the stirrer away and brings the spoon, which is offered again after each incomplete report; the
 * complete one starts ChangeToSauceThirdStateAsync, where the grater replaces spoon and bowl.
 * Grating then ends the stage once its value reaches 1. A final skip ends it directly and leaves
 * _isFinalSkipped set for the clearing of the table.
 */
namespace ZeltoSoft.RadarIzev.Controllers;

// The second and third steps: the spoon brings the sauce to the pizza, and the grater the cheese.
public partial class SauceStage
{
    /// <summary>The last cheese layer shown. Like the stage itself, it is kept from one game to the next.</summary>
    private int _previousCheeseStateIndex;
    /// <summary>
    /// Set by the final skip alone and cleared at initialization; ClearTheTableAsync reads it to
    /// decide whether the grater must first be brought in.
    /// </summary>
    private bool _isFinalSkipped;

    protected virtual int CheeseStatesCount => Pizza.CheeseStatesCount;

    protected virtual void ShowCheeseState(int index) => Pizza.ShowCheeseState(index);

    protected virtual void FinishGrating() => ReportCompleted();

    private async Task ChangeToSecondSauceStageAsync(CancellationToken token)
    {
        SetButtonsInteractable(true);
        // Bound before the first await, so a press during the moves below already ends the stage.
        BindFinalSkip();
        DismissHand();
        SoundService.Stop(Sounds.SauceMixing);
        PlaySoundOfAction();
        await Stirrer.HideAsync(token, Duration);
        await BringSpoonAsync(token);
        OfferSpoon();
        Bowl.EnableSauceFillOutStage();
    }

    private void BindFinalSkip() => BindSkip(() =>
    {
        _isFinalSkipped = true;
        ReportCompleted();
    });

    /// <summary>
    /// Shared by the stirred and the skipped way into this step. Each move waits for the one
    /// before, so the spoon comes last, when the bowl and pizza are in place.
    /// </summary>
    private async Task BringSpoonAsync(CancellationToken token)
    {
        await StageView.MoveBowlToSecondStatePosition(token, Duration);
        await StageView.HideWarmerAsync(token, SilenceHeater);
        await StageView.ChangeToFillSaucePizzaAsync(token, Duration);
        await StageView.ShowSpoonAsync(token, Duration);
    }

    private void OfferSpoon()
    {
        Hints.EnableHint();
        Spoon.AddSpoonDragAction();
        Bowl.EnableCollider();
    }

    private void OnSpoonDragComplete(bool isComplete)
    {
        if (isComplete)
            ChangeToSauceThirdStateAsync(Token).Forget();
        else
            Spoon.AddSpoonDragAction();
    }

    private async Task ChangeToSauceThirdStateAsync(CancellationToken token)
    {
        // The hand stays on: its patience runs from the last spoonful, and by then it shows the grater.
        SkipButton.Value.IsInteractable = false;
        SoundService.Stop(Sounds.SauceMixing);
        PlaySoundOfAction();
        await Task.WhenAll(Spoon.HideAsync(token, Duration), StageView.HideBowlAsync(token, Duration));
        // Not awaited, so the grater arrives while the pizza moves. The rubbing hint and the skip
        // button wait for the pizza's move alone.
        StageView.ShowGraterAsync(token, Duration).Forget();
        await StageView.MovePizzaToCheeseStagePositionAsync(token, Duration);
        Grater.HintRubbing();
        SkipButton.Value.IsInteractable = true;
    }

    private void PrepareGrater()
    {
        var sprinkles = Sounds.PizzaSprinkles.ById(Bundle.PizzaSprinklesSoundID);
        Grater.DragStateDeterminator.DragStateChanged += inDrag => SetLoop(sprinkles, inDrag);
        Grater.CheeseValueChanged += ChangeCheeseState;
        Grater.CheeseDragComplete += CheckCheeseStateComplete;
    }

    private void ChangeCheeseState(float mixValue)
    {
        var index = Progress.ToIndex(mixValue, CheeseStatesCount);
        if (index != _previousCheeseStateIndex)
            PlaySoundOfAction();

        _previousCheeseStateIndex = index;
        ShowCheeseState(index);
    }

    /// <summary>
    /// Only a report of 1 or more finishes the grating; one at 0.9 leaves the stage running.
    /// </summary>
    private void CheckCheeseStateComplete(float mixValue)
    {
        if (mixValue >= 1)
            FinishGrating();
    }
}

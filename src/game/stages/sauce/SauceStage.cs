using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Cook the sauce, spoon it onto the pizza, grate the cheese.</summary>
public class SauceStage : BowlStage
{
    private SauceStagePizzaView Pizza => StageView.PizzaView;
    private SauceStageSpoonView Spoon => StageView.SauceStageSpoonView;

    protected override int CheeseStatesCount => Pizza.CheeseStatesCount;

    protected override void LayTheTable()
    {
        var pizza = Bundle.PizzaByTypes.First(entry => entry.PizzaType == GameModel.CurrentShapeType);
        StageView.Initialize(pizza.PizzaTemplate, Bundle);
        Grater.SetPizzaCollider(Pizza.PizzaCollider);
        Spoon.SetBowl(Bowl);
        Spoon.SetPizza(Pizza);
        Spoon.SpoonDraggedStateChanged += SetButtonsInteractable;
        Spoon.SpoonActionComplete += OnSpoonDragComplete;
    }

    protected override async Task CookAsync(BaseIngredientView ingredient, CancellationToken token)
    {
        if (!ingredient.NeedToPlayCookingSound)
            return;

        await Bowl.EnableWarmerAsync(token, PlayHeaterSwitch, ingredient.IsLiquidIngredient);
        SoundService.PlayById(ingredient.PanHissingId, Sounds.SauceStagePanHissingSounds, needFade: true);
        SoundService.PlayIfNotPlaying(Sounds.PanHissingLiquid, needFade: true);
    }

    protected override void HandleStirrerDragStateChanged(bool inDrag)
    {
        base.HandleStirrerDragStateChanged(inDrag);
        SetPlaying(Sounds.SauceMixing, inDrag);
    }

    protected override Task FinishMixingAsync(CancellationToken token)
    {
        PlaySoundOfAction();
        return ChangeToSecondSauceStageAsync(Duration, token);
    }

    protected override async Task SkipMixingAsync(CancellationToken token)
    {
        SetButtonsInteractable(false);
        HideIngredients();
        await ChangeToSecondSauceStageAsync(stirrerDuration: 0, token);
        SetButtonsInteractable(true);
    }

    protected override void ShowCheeseState(int index) => Pizza.ShowCheeseState(index);

    protected override void FinishGrating() => ReportCompleted();

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        await base.OnCompleteAsync(token);
        SoundService.Stop(Sounds.PanHissingLiquid);
        Pizza.SetFinalStateImmediately();
        Stirrer.SetActive(false);

        // After an early skip, the grater is seen leaving all the same: it accounts for the cheese.
        if (!Grater.Visualization.IsActive)
            await StageView.ShowGraterAsync(token, 0);

        await Task.WhenAll(
            StageView.MovePizzaToFinalStagePositionAsync(token, Duration),
            StageView.HideBowlAsync(token, Duration),
            Spoon.HideAsync(token, Duration),
            Grater.HideAsync(token, Duration));
        StageView.SetActive(false);
        SkipButton.Value.IsInteractable = true;
    }

    private async Task ChangeToSecondSauceStageAsync(float stirrerDuration, CancellationToken token)
    {
        BindSkip(ReportCompleted);
        DismissHand();
        Bowl.EnableSauceFillOutStage();
        await Stirrer.HideAsync(token, stirrerDuration);
        await StageView.MoveBowlToSecondStatePosition(token, Duration);
        await Bowl.HideWarmerAsync(token, SilenceHeater);
        await StageView.ChangeToFillSaucePizzaAsync(token, Duration);
        await StageView.ShowSpoonAsync(token, Duration);
        Bowl.EnableCollider();
        Spoon.AddSpoonDragAction();
        Hints.EnableHint();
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
        SkipButton.Value.IsInteractable = false;
        DismissHand();
        PlaySoundOfAction();
        await Task.WhenAll(Spoon.HideAsync(token, Duration), StageView.HideBowlAsync(token, Duration));
        await Task.WhenAll(
            StageView.ShowGraterAsync(token, Duration), StageView.MovePizzaToCheeseStagePositionAsync(token, Duration));
        Grater.HintRubbing();
        Hints.EnableHint();
        SkipButton.Value.IsInteractable = true;
    }

    private void PlayHeaterSwitch() => SoundService.PlayById(Bundle.SoundOfStoveSoundID, Sounds.StovesSwitch);

    private void SilenceHeater()
    {
        PlayHeaterSwitch();
        SoundService.StopWithFade(Sounds.PanHissingLiquid);
    }
}

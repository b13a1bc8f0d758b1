using ZeltoSoft.RadarIzev.Views.FinalStage;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Heap the waffle with ice cream, decorate it, serve it on a plate, eat it.</summary>
public sealed class FinalStageArctic : FinalStage
{
    /// <summary>Seconds. The stage before ends at once, so the waffle's pictures are drawn in this pause.</summary>
    private const float WaffleCue = 0.35f;

    private FinalStageArcticView ArcticView => (FinalStageArcticView)View;
    private SauceStageSpoonView Spoon => ArcticView.SpoonView;
    private SauceStagePizzaView Filling => Pizza.SceneObject.Get<SauceStagePizzaView>();

    protected override async Task BeginAsync(CancellationToken token)
    {
        ShowButtons();
        (Background as BackgroundAdditionView)?.GetPlateReady();
        BindSkip(() => SkipStepOfLayingOutSauce(token));

        ArcticView.InstantiateWaffle(GameModel.CurrentIngredientType, Bundle);
        Spoon.SetPizza(Filling);
        Spoon.SetBowl(ArcticView.BowlView);
        Spoon.SpoonActionComplete += isComplete => OnSpoonDragComplete(isComplete, token);
        Spoon.SpoonDraggedStateChanged += SetButtonsInteractable;
        await Wait.Seconds(WaffleCue, token);
        await ArcticView.ShowWaffleAsync(token, Bundle.MoveDuration);
        await Spoon.AppearAsync(token, Bundle.SpoonVisiblePosition, Bundle.MoveDuration);

        SetButtonsInteractable(true);
        Spoon.AddSpoonDragAction();
        Hints.EnableHint();
    }

    protected override async Task InitializePizzaDecorStateAsync(CancellationToken token)
    {
        HideSkipButton();
        DismissHand();
        await Task.WhenAll(
            Spoon.HideAsync(token, Bundle.MoveDuration),
            ArcticView.MoveWaffleForDecorationAsync(token, Bundle.MoveDuration),
            ArcticView.HideBowlAsync(token, Bundle.MoveDuration));

        Pizza.EnablePizzaCollider();
        FillPanels();
        await OpenFirstPanelAsync(token);
    }

    protected override async Task CookAsync(CancellationToken token)
    {
        var (kitchen, waffle) = ((BackgroundAdditionView)Background, ArcticView.WaffleView);
        kitchen.EnableTopDownBackgroundWithPlate();
        await View.MoveShovelToPizzaAsync(token, Bundle.ShovelMoveDuration);
        await Task.WhenAll(
            waffle.DisableBigWaffleShadowAsync(token),
            waffle.EnableSmallWaffleShadowAsync(token),
            kitchen.MoveToPlateAsync(token, Bundle.BackgroundMoveDuration));

        Pizza.FadeInBakedLook(Bundle.PizzaMoveToBakeDuration);
        await View.MovePizzaInBakeAsync(token, Bundle.PizzaMoveToBakeDuration);
        Pizza.BakePizza();
        waffle.ChangeInteractionOfMask();
        await View.MoveShovelBackAsync(token, Bundle.MoveDuration);
    }

    private void OnSpoonDragComplete(bool isComplete, CancellationToken token)
    {
        if (isComplete)
            InitializePizzaDecorStateAsync(token).Forget();
        else
            Spoon.AddSpoonDragAction();
    }

    private void SkipStepOfLayingOutSauce(CancellationToken token)
    {
        Filling.SetFinalStateImmediately();
        InitializePizzaDecorStateAsync(token).Forget();
    }
}

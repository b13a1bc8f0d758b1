/*
 * Replaces the table, the completion check and the exit of the rolling stage, and keeps its
 * opening. The spoon is given the iron and the plate, and the iron's events drive the rest: filled
 * dismisses the hand and starts the delayed cooking sound, cooked completes the stage.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>In place of rolling, batter is spooned into a waffle iron, which then cooks it.</summary>
public sealed class BasePreparationWaffleStage : BasePreparationStage
{
    private WaffleStagePizzaView _view = null!;

    private WaffleIronView Iron => _view.WaffleIronView;
    private DoughPlateView Plate => _view.DoughPlateView;
    private WaffleIronSpoonView Spoon => _view.WaffleIronSpoonView;

    /// <summary>
    /// The base version is not called, so the base's own _view and _dough stay null here, and
    /// OnCompleteAsync has to be replaced too.
    /// </summary>
    protected override void SetTheTable()
    {
        _view = CreateView(Bundle.WaffleStagePizzaView!);
        Spoon.SetWaffleMaker(Iron);
        Spoon.SetDoughPlate(Plate);
        Spoon.SpoonDraggedStateChanged += SetButtonsInteractable;
        Iron.WaffleMakerFilled += DismissHand;
        Iron.WaffleMakerFilled += () => StartCookingSoundAsync().Forget();
        Iron.WaffleCooked += CheckIfCanCompleteTheStage;
        // Covers a stage that is disposed of without passing through OnCompleteAsync.
        OnDisposal(StopCookingSound);

        var flavour = GameModel.CurrentIngredientType;
        Iron.AppearAsync(flavour, Token).Forget();
        Plate.AppearAsync(flavour, Token).Forget();
        Spoon.AppearAsync(flavour, Token).Forget();
        SetButtonsInteractable(true);
        Spoon.AddSpoonDragAction();
        Hints.EnableHint();
    }

    /// <summary>
    /// There are no roll stages to compare, so the iron's signal alone is enough.
    /// </summary>
    protected override void CheckIfCanCompleteTheStage() => ReportCompleted();

    protected override async Task OnCompleteAsync(CancellationToken token)
    {
        Spoon.StopDrag();
        BeginLeaving();
        HomeButton.Button.IsInteractable = false;
        StopCookingSound();
        await _view.HideStageAsync(token);
        _view.SetActive(false);
    }

    private async Task StartCookingSoundAsync()
    {
        await Wait.Seconds(Iron.AnimationPause, Token);
        SoundService.Play(Sounds.WaffleIron);
    }

    private void StopCookingSound() => SoundService.Stop(Sounds.WaffleIron);
}

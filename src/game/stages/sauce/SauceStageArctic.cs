using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Whip the cream, cover it with sprinkles, freeze it.</summary>
public sealed class SauceStageArctic : SauceStage
{
    private const string DoughMixingSoundID = "Mixer";

    /// <summary>Seconds: the mixer's running sound fades in just as the sound of its starting ends.</summary>
    private const float PauseBeforePlayback = 4.7f, FadeDuration = 0.4f;

    private const float ScaleBowlInSecondStage = 1.3f;

    private PizzaBoardView _board = null!;
    private bool _isMixingOver;

    private SauceStageArcticView ArcticView => (SauceStageArcticView)StageView;
    private AudioContainer MixerSound => Sounds.DoughMixing.ById(DoughMixingSoundID);

    protected override int CheeseStatesCount => Bowl.SprinklingStagesCount;

    protected override void LayTheTable()
    {
        _isMixingOver = false;
        _board = CreateView(Bundle.PizzaBoardView!, StageView.SceneObject);
        StageView.Initialize(Bundle);
        Bowl.EnableCollider();
        Grater.SetPizzaCollider(Bowl.BowCollider);
    }

    protected override Task CookAsync(BaseIngredientView ingredient, CancellationToken token) => Task.CompletedTask;

    protected override void HandleStirrerDragStateChanged(bool inDrag) => SetButtonsInteractable(!inDrag);

    protected override void OnAllIngredientsSettled()
    {
        base.OnAllIngredientsSettled();
        RunMixerAsync(Token).Forget();
    }

    protected override Task FinishMixingAsync(CancellationToken token)
    {
        _isMixingOver = true;
        SoundService.Stop(MixerSound);
        SoundService.Play(Sounds.TurningOffMixer);
        return ChangeToSprinklesAsync(token);
    }

    /// <summary>The cream is whipped at once, and the mixer leaves as after mixing.</summary>
    protected override async Task SkipToSecondSauceStageAsync(CancellationToken token)
    {
        SetButtonsInteractable(false);
        SkipButton.Value.RemoveAllListeners();
        HideIngredients();
        Bowl.ShowMixFullStage();
        _isMixingOver = true;
        SoundService.StopWithFade(MixerSound);
        SoundService.StopWithFade(Sounds.TurningOnMixer);
        await ChangeToSprinklesAsync(token);
    }

    protected override void ShowCheeseState(int index) => Bowl.ShowSprinklingStage(index);

    protected override void FinishGrating() => FreezeAsync(Token).Forget();

    // The bowl already stands where the final stage shows it.
    protected override Task ClearTheTableAsync(CancellationToken token) => Task.CompletedTask;

    private async Task RunMixerAsync(CancellationToken token)
    {
        SoundService.Play(Sounds.TurningOnMixer);
        await Wait.Seconds(PauseBeforePlayback, token);
        if (!_isMixingOver)
            await SoundService.PlayWithFadeAsync(MixerSound, FadeDuration);
    }

    private async Task ChangeToSprinklesAsync(CancellationToken token)
    {
        // A mixer that was still moving when it was let go gives the buttons back at once, and a skip may then come
        // while the bowl grows: from there on the skip alone moves the grater and the bowl.
        var change = CancellationTokenSource.CreateLinkedTokenSource(token);
        SetButtonsInteractable(false);
        BindSkip(() =>
        {
            change.Cancel();
            SkipFreezingAsync(token).Forget();
        });
        DismissHand();
        await Stirrer.HideAsync(token, Duration);
        if (change.IsCancellationRequested)
            return;

        SoundService.Stop(Sounds.SauceMixing);
        PlaySoundOfAction();
        StageView.ShowGraterAsync(change.Token, Duration).Forget();
        await ArcticView.ScaleBowlToSecondState(ScaleBowlInSecondStage, change.Token);
        OfferGrater();
    }

    private async Task FreezeAsync(CancellationToken token)
    {
        GetNextStageReady();
        await PutGraterAwayAsync(token);
        await ArcticView.ScaleBowlToSecondState(1, token);
        SoundService.Play(Sounds.PizzaFreezing);
        Background.GetOvenReady();
        await _board.MoveShovelToBowlAsync(token, Bundle.ShovelMoveDuration);
        Bowl.SetParent(_board.PizzaRoot);
        await Background.MoveToBakeAsync(token, Bundle.BackgroundMoveDuration);
        await _board.MovePizzaInFreezerAsync(token, Bundle.PizzaMoveToBakeDuration);
        await Background.PlayBakingAnimationAsync(token);
        Bowl.EnableSauceFillOutStage();
        await _board.ReturnPizzaFromFreezerAsync(token, Bundle.MoveDuration);
        await Background.MoveToTableAsync(token, Bundle.BackgroundMoveDuration);
        await _board.MoveShovelBackAsync(token, Bundle.ShovelMoveDuration);
        await StageView.MoveBowlToSecondStatePosition(token, Duration);
        Background.DisableBakeAnimation();
        SoundService.Stop(Sounds.PizzaFreezing);
        ReportCompleted();
    }

    private async Task SkipFreezingAsync(CancellationToken token)
    {
        HomeButton.Button.IsInteractable = false;
        await PutGraterAwayAsync(token);
        Bowl.EnableSauceFillOutStage();
        ArcticView.ScaleBowlToSecondState(1, token).Forget();
        await StageView.MoveBowlToSecondStatePosition(token, Duration);
        ReportCompleted();
    }

    /// <summary>The grater itself is ready once it has come in.</summary>
    private void OfferGrater()
    {
        Grater.HintRubbing();
        Hints.EnableHint();
        SetButtonsInteractable(true);
    }

    /// <summary>From here on the skip button has nothing more to do in this stage.</summary>
    private Task PutGraterAwayAsync(CancellationToken token)
    {
        SkipButton.Value.IsInteractable = false;
        SkipButton.Value.RemoveAllListeners();
        DismissHand();
        return Grater.HideAsync(token, Duration);
    }
}

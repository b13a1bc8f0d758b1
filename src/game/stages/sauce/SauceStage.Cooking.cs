using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Controllers;

// The first step: the pot is filled and stirred.
public partial class SauceStage
{
    /// <summary>Seconds.</summary>
    private const float StirrerRiseDuration = 1;

    protected override async Task SettleAsync(BaseIngredientView ingredient, CancellationToken token)
    {
        if (ingredient.NeedToPlayAnimationSound)
            SoundService.PlayById(ingredient.Id, Sounds.SauceStageObjectAnimationSounds);

        Bowl.SetActiveIngredient(ingredient.Id);
        await ingredient.SetIngredientAsync(token);
        if (ingredient.NeedToPlayCookingSound)
            await CookAsync(ingredient, token);
        PlaySoundOfAction();
    }

    protected virtual async Task CookAsync(BaseIngredientView ingredient, CancellationToken token)
    {
        await Bowl.EnableWarmerAsync(token, PlayHeaterSwitch, ingredient.IsLiquidIngredient);
        SoundService.PlayById(ingredient.PanHissingId, Sounds.SauceStagePanHissingSounds, needFade: true);
        SoundService.PlayIfNotPlaying(Sounds.PanHissingLiquid, needFade: true);
    }

    protected override void OnAllIngredientsSettled()
    {
        Stirrer.PlayAppearAnimationAsync(Token, StirrerRiseDuration).Forget();
        Hints.RemoveAllHintAction();
        Hints.AddDragHintByPointsWithBezier(Stirrer.Name, Stirrer.StripperDragPoint, Stirrer.GetCirclePosition());

        // The hand's patience began at the last drop, and a slow ingredient leaves less of it than the stirrer takes
        // to rise: it would point at a stirrer that cannot be taken yet. From here a whole patience outlasts the rise.
        Hints.EnableHint();
    }

    protected virtual void HandleStirrerDragStateChanged(bool inDrag)
    {
        SetButtonsInteractable(!inDrag);
        SetLoop(Sounds.SauceMixing, inDrag);
    }

    protected virtual Task FinishMixingAsync(CancellationToken token) => ChangeToSecondSauceStageAsync(token);

    /// <summary>The pot is full of sauce at once, and the spoon comes as after stirring.</summary>
    protected virtual async Task SkipToSecondSauceStageAsync(CancellationToken token)
    {
        SetButtonsInteractable(false);
        BindFinalSkip();
        HideIngredients();
        DismissHand();
        SoundService.Stop(Sounds.SauceMixing);
        Bowl.EnableSauceFillOutStage();
        await Stirrer.HideAsync(token, 0);
        await BringSpoonAsync(token);
        SetButtonsInteractable(true);
        OfferSpoon();
    }

    private void PrepareStirrer()
    {
        Stirrer.MixValueChanged += HandleMixAction;
        Stirrer.DragMixComplete += HandleStirrerEndDrag;
        Stirrer.DragStateDeterminator.DragStateChanged += HandleStirrerDragStateChanged;
    }

    private void HandleMixAction(float mixValue) =>
        Bowl.ShowMixStageByIndex(Progress.ToIndex(mixValue, Bowl.MixStagesCount));

    private void HandleStirrerEndDrag(float mixValue)
    {
        if (mixValue >= 1)
            FinishMixingAsync(Token).Forget();
    }

    private void PlayHeaterSwitch() => SoundService.PlayById(Bundle.SoundOfStoveSoundID, Sounds.StovesSwitch);

    private void SilenceHeater()
    {
        PlayHeaterSwitch();
        SoundService.StopWithFade(Sounds.PanHissingLiquid);
    }
}

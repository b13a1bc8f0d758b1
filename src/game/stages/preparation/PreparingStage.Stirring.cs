/*
 * Covers the second half of mixing, once all the ingredients are in the bowl. PrepareStirrer
 * attaches the handlers during initialization, and BringStirrerAsync brings the tool in later. Its
 * drags turn into mix stages in the bowl, and letting go after the last one puts the tool away and
 * reports completion.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

public partial class PreparingStage
{
    /// <summary>Seconds in which the mixer's hum takes over from its start.</summary>
    private const float HumFadeTime = 0.5f;

    private bool _canCompleteTheStage;

    private PreparingStageStirrerView Stirrer => View.PreparingStageStirrerView;
    private AudioContainer MixingSound => Sounds.DoughMixing.ById(Bundle.DoughMixingSoundID);

    private void PrepareStirrer()
    {
        _canCompleteTheStage = false;
        Stirrer.StirrerPrepared += PlayStirrerSound;
        Stirrer.MixValueChanged += HandleMixAction;
        Stirrer.EndDrag += HandleStirrerEndDrag;
        // A tool with this flag sounds only while it moves; an electric one starts its hum through
        // StirrerPrepared instead.
        if (Stirrer.AudioRepeatPlayback)
            Stirrer.DragStateDeterminator.DragStateChanged += isMoving => SetLoop(MixingSound, isMoving);
    }

    private Task BringStirrerAsync() =>
        Stirrer.PlayAppearAnimationAsync(() => SoundService.Play(Sounds.TurningOnMixer), Token);

    private void PlayStirrerSound()
    {
        SoundService.StopWithFade(Sounds.TurningOnMixer);
        SoundService.PlayWithFadeAsync(MixingSound, HumFadeTime).Forget();
    }

    private void HandleMixAction(float mixValue)
    {
        var bowl = View.BowlView;
        var index = Progress.ToIndex(mixValue, bowl.MixStagesCount);
        bowl.ShowMixStageByIndex(index);
        // Once set, the flag stays set. With 5 mix stages, index 4 sets it.
        _canCompleteTheStage |= index == bowl.MixStagesCount - 1;
    }

    /// <summary>
    /// IsOver keeps a release during the exit, such as after a skip, from putting the stirrer away
    /// a second time.
    /// </summary>
    private void HandleStirrerEndDrag()
    {
        if (_canCompleteTheStage && !IsOver)
            PutStirrerAwayAsync().Forget();
    }

    private async Task PutStirrerAwayAsync()
    {
        Hints.DisableHint();
        SkipButton.Value.IsInteractable = false;
        SilenceStirrer();
        await Stirrer.HideAsync(() => SoundService.Play(Sounds.TurningOffMixer), Token);
        ReportCompleted();
    }

    // Only the hum: a mixer's start runs out by itself.
    private void SilenceStirrer() => SoundService.Stop(MixingSound);
}

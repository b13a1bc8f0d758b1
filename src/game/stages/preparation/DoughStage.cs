using ZeltoCore.Utils.Extensions;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>How the stages that make the dough open and close, and how they offer a choice of three.</summary>
public abstract class DoughStage<TBundle>(PizzaPrepareStages kind) : Stage<TBundle>(kind)
    where TBundle : PizzaVisualBundleBase
{
    /// <summary>They stay inert until the stage has something to play with.</summary>
    protected void ShowButtons()
    {
        SkipButton.SetActive(true);
        HomeButton.SetActive(true);
        SetButtonsInteractable(false);
        BindSkip(ReportCompleted);
    }

    /// <param name="chosen">Takes the place of the first button tapped, from the left.</param>
    protected void OfferChoice(PizzaSelectionPanelView panel, Func<int, Task> chosen)
    {
        foreach (var (place, button) in panel.Buttons.Index())
            button.Clicked += () => Choose(place);

        // Skip must wait for the choice, but a child who does not want to choose may leave.
        HomeButton.Button.IsInteractable = true;
        SoundService.Play(Sounds.ObjectAppearance);
        panel.ShowAsync(Token).Forget();
        Hints.AddTapHintAction(panel.Name, panel.Buttons.GetRandomElement().Transform);
        Hints.EnableHint();

        void Choose(int place)
        {
            Array.ForEach(panel.Buttons, button => button.RemoveAllListeners());
            Hints.OnRightAction();
            Hints.RemoveHintAction(panel.Name);
            chosen(place).Forget();
        }
    }

    protected void SetLoop(AudioContainer loop, bool isPlaying)
    {
        if (isPlaying)
            SoundService.Play(loop);
        else
            SoundService.Stop(loop);
    }

    protected void EndHints()
    {
        Hints.RemoveAllHintAction();
        Hints.DisableHint();
    }

    protected void BeginLeaving()
    {
        EndHints();
        SetButtonsInteractable(false);
        SkipButton.Value.RemoveAllListeners();
        SoundService.Play(Sounds.ObjectDisappearance);
    }
}

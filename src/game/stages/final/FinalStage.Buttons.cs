/*
 * Connects the buttons of the final stage to its steps and to the ways out of the game. Next and
 * bake lead on to the second panel and the end of the game, while repeat, back and next level
 * leave through the menu model.
 */
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev.Controllers;

// One gate guards all buttons: it is shut while a topping is held, and for good once a button has ended the game.
public partial class FinalStage
{
    private BakeButtonCanvas _buttons = null!;
    private bool _canClick = true;

    public bool CanClick() => _canClick;

    public void SetButtonClickState(bool canClick) => _canClick = canClick;

    protected void HideSkipButton()
    {
        SkipButton.Value.RemoveAllListeners();
        SkipButton.Value.IsInteractable = false;
        SkipButton.SetActive(false);
    }

    private void BindButtons(CancellationToken token)
    {
        // Taken off again on disposal, so that the button does not go on asking a stage that is
        // gone.
        HomeButton.AddCondition(CanClick);
        OnDisposal(() => HomeButton.RemoveCondition(CanClick));
        ListenToHome(() => _canClick = false);

        Bind(_buttons.NextButton, () =>
        {
            Click();
            ShowSecondIngredientPanelAsync(token).Forget();
        });
        // Subscribed outside the gate, unlike the sound of the next button, so it plays even when
        // the press is ignored.
        _buttons.BakeButton.Clicked += Click;
        Bind(_buttons.BakeButton, () => ShowEndGameAsync(token).Forget());

        BindExit(_buttons.RepeatButton, MenuModel.InvokeReloadMiniGame);
        BindExit(View.VisualizationView.BackButton, MenuModel.InvokeMenuLoadingFromGameplayStarted);
        BindExit(_buttons.NextLevelButton, () =>
        {
            SoundService.StopAllSound();
            MenuModel.InvokeLoadNextMiniGame();
        });
    }

    private void BindExit(Button button, Action leave) => Bind(button, () =>
    {
        // Shut before leaving, so that a second press finds the gate closed. The click sounds
        // after the exit action, which keeps it from being cut off by StopAllSound in the next
        // level's case.
        _canClick = false;
        leave();
        Click();
    });

    private void Bind(Button button, Action action) => button.Clicked += () =>
    {
        // Read at the press and not when the button is bound.
        if (_canClick)
            action();
    };

    private void Click() => SoundService.Play(Sounds.ButtonClick);
}

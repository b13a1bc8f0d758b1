/*
 * Plays the flames through animator triggers and times each switch with a fixed wait, because the
 * animation itself is not awaited. The base class counts the stove as on only after the first wait
 * has ended.
 */
namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A heater with flames.</summary>
public sealed class SauceStageStoveView : BaseSauceStageWarmerView
{
    public const string EnableTrigger = "Enable", TurnOffTrigger = "TurnOff";

    public required Animator Animator { get; init; }

    /// <summary>Seconds that switching on takes.</summary>
    public required float PauseDuration { get; init; }

    public required float PauseTurningOff { get; init; }

    protected override Task SwitchOnAsync(Action? soundPlayAction, CancellationToken token)
    {
        soundPlayAction?.Invoke();
        Animator.SetTrigger(EnableTrigger);
        return Wait.Seconds(PauseDuration, token);
    }

    protected override Task SwitchOffAsync(CancellationToken token)
    {
        Animator.SetTrigger(TurnOffTrigger);
        // The base class hides the bubbles only after this wait.
        return Wait.Seconds(PauseTurningOff, token);
    }
}

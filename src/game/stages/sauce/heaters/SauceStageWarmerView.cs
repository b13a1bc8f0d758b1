/*
 * Turns a knob to one of two angles and switches the indicator and sensor once it has come to
 * rest. The base class asks for switching on only while the heater counts as off, but for
 * switching off every time, so turning a knob that is already back must do no harm.
 */
namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A hotplate with a knob.</summary>
public sealed class SauceStageWarmerView : BaseSauceStageWarmerView
{
    /// <summary>The knob.</summary>
    public required Transform DongleObject { get; init; }

    public required SceneObject IndicatorObject { get; init; }
    public required SceneObject SensorObject { get; init; }
    public required float EnableRotation { get; init; }
    public required float DisableRotation { get; init; }
    public required float AnimationDuration { get; init; }

    /// <summary>Seconds before the knob is turned on.</summary>
    public required float PauseDuration { get; init; }

    protected override async Task SwitchOnAsync(Action? soundPlayAction, CancellationToken token)
    {
        // The pause comes before the sound, so that sound and knob start together.
        await Wait.Seconds(PauseDuration, token);
        soundPlayAction?.Invoke();
        await TurnKnobAsync(isOn: true, token);
    }

    protected override Task SwitchOffAsync(CancellationToken token) => TurnKnobAsync(isOn: false, token);

    private async Task TurnKnobAsync(bool isOn, CancellationToken token)
    {
        await DongleObject.TweenAngle(isOn ? EnableRotation : DisableRotation, AnimationDuration)
            .AwaitForCompleteWithKilling(token);
        IndicatorObject.SetActive(isOn);
        SensorObject.SetActive(isOn);
    }
}

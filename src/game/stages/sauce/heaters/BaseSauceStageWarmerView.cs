namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The heater under a bowl.</summary>
public abstract class BaseSauceStageWarmerView : Component
{
    private bool _isOn;

    public required SceneObject BubbleParticle { get; init; }

    /// <param name="soundPlayAction">Called only if the heater was off.</param>
    /// <param name="isLiquid">A liquid makes the bowl bubble until the heater is switched off.</param>
    public async Task EnableWarmer(CancellationToken token, Action? soundPlayAction, bool isLiquid)
    {
        if (!_isOn)
            await SwitchOnAsync(soundPlayAction, token);

        _isOn = true;
        if (isLiquid)
            BubbleParticle.SetActive(true);
    }

    public async Task DisableWarmer(CancellationToken token)
    {
        await SwitchOffAsync(token);
        _isOn = false;
        BubbleParticle.SetActive(false);
    }

    protected abstract Task SwitchOnAsync(Action? soundPlayAction, CancellationToken token);

    protected abstract Task SwitchOffAsync(CancellationToken token);
}

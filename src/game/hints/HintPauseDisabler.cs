namespace ZeltoSoft.RadarIzev;

/// <summary>Keeps the hand away while the window has no focus.</summary>
public sealed class HintPauseDisabler : Component
{
    [Inject]
    private readonly PizzaHintServiceProxy _hintServiceProxy = null!;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            _hintServiceProxy.EnableHint();
        else
            _hintServiceProxy.DisableHint();
    }
}

namespace Pizza.Runtime.Rate;

/// <summary>Keeps touches off the menu until a popup has left the screen.</summary>
internal sealed class SlideOutShield(FadeGroup layer)
{
    private const int FramesBeforeBlocking = 2;

    private bool _isHiding;

    public void ShowStarted() => (_isHiding, layer.BlocksPointers) = (false, true);

    public void HideStarted()
    {
        _isHiding = true;
        BlockAgainAsync().Forget();
    }

    public void HideEnded()
    {
        // A hiding that a showing cut short must not let touches through the popup that now stands.
        if (_isHiding)
            (_isHiding, layer.BlocksPointers) = (false, false);
    }

    private async Task BlockAgainAsync()
    {
        await Wait.Frames(FramesBeforeBlocking, layer.Lifetime);
        if (_isHiding)
            layer.BlocksPointers = true;
    }
}

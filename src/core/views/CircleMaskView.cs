namespace ZeltoSoft.Core.Runtime.CommonViews;

/// <summary>A round window that closes over the scene and opens again. Times are seconds.</summary>
public sealed class CircleMaskView : Component, IPressTarget
{
    private Tween? _tween;

    public required Transform MaskTransform { get; init; }
    public required SceneObject[] MaskObjects { get; init; }

    /// <summary>On the view's object or below it. It swallows touches while the mask is in use.</summary>
    public required Collider Collider { get; init; }

    public required AudioSource AudioSource { get; init; }
    public required AudioClip ShowSound { get; init; }
    public required AudioClip HideSound { get; init; }

    /// <summary>The mask's scale when it is open.</summary>
    public Vector2 TargetScale { get; init; } = new(8);

    public float ShowDuration { get; init; } = 1;
    public float HideDuration { get; init; } = 0.8f;
    public float MaskOnDelay { get; init; } = 0.25f;
    public float ShowSoundDelay { get; init; } = 0.3f;
    public float HideMaskDelay { get; init; } = 0.1f;

    /// <summary>Closes the mask. Cancelling the token, even afterwards, puts it away at once.</summary>
    public async Task ShowAsync(CancellationToken token = default, bool playSound = true)
    {
        SetActiveState(true);
        if (playSound)
            PlayShowSoundAsync(token).Forget();
        token.Register(ResetToDefault);
        await PlayDoScaleAsync(Vector2.Zero, ShowDuration, token);
        await Wait.Seconds(MaskOnDelay, token);
    }

    public async Task HideAsync(CancellationToken token = default, bool playSound = true)
    {
        if (playSound)
            AudioSource.PlayOneShot(HideSound);
        token.Register(ResetToDefault);
        await Wait.Seconds(HideMaskDelay, token);
        await PlayDoScaleAsync(TargetScale, HideDuration, token);
        SetActiveState(false);
    }

    public Task PlayDoScaleAsync(Vector2 scaleTo, float duration, CancellationToken token = default)
    {
        ClearTween();
        _tween = MaskTransform.TweenScale(scaleTo, duration).Eased(Ease.InOutSine);
        return _tween.WaitAsync(token);
    }

    public void ResetToDefault()
    {
        ClearTween();
        MaskTransform.LocalScale = TargetScale;
        SetActiveState(false);
    }

    public void SetActiveState(bool state)
    {
        Collider.IsEnabled = state;
        MaskObjects.SetActive(state);
    }

    public void ClearTween() => _tween?.Kill();

    // Pointers pass through a collider that nothing listens to.
    void IPressTarget.HandlePointerDown(Pointer pointer) { }

    void IPressTarget.HandlePointerUp(Pointer pointer) { }

    private async Task PlayShowSoundAsync(CancellationToken token)
    {
        await Wait.Seconds(ShowSoundDelay, token);
        AudioSource.PlayOneShot(ShowSound);
    }
}

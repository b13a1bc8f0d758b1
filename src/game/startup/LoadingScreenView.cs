namespace ZeltoSoft.RadarIzev;

/// <summary>The curtain behind which scenes change. While it is up it takes every touch.</summary>
public sealed class LoadingScreenView : Component
{
    /// <summary>Seconds that it stands before the change, and again after it.</summary>
    public const float Pause = 0.3f;

    public required SceneObject Root { get; init; }

    /// <summary>Fades within the two pauses.</summary>
    public required FadeGroup Fade { get; init; }

    public Task ShowAsync(CancellationToken token)
    {
        Root.SetActive(true);
        return Fade.TweenAlpha(1, Pause).Eased(Ease.OutCubic).WaitAsync(token);
    }

    public async Task HideAsync(CancellationToken token)
    {
        await Fade.TweenAlpha(0, Pause).Eased(Ease.InQuad).WaitAsync(token);
        Root.SetActive(false);
    }
}

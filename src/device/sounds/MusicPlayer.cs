/*
 * Picks a track in OnCreate, then runs one endless loop from OnStart, which plays a track, polls
 * until it ends and moves on. Cancelling _playing ends the loop, either after the fade or on
 * destruction.
 */
namespace ZeltoCore.Utils.Sounds;

/// <summary>Plays a list of tracks round and round, starting at a random one.</summary>
public sealed class MusicPlayer : Component
{
    private readonly CancellationTokenSource _playing = new();
    private int _currentClipIndex;

    public required AudioClip[] MusicClips { get; init; }
    public required AudioSource Source { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Seconds between two looks at whether the track has ended.</summary>
    public float WaitStepDuration { get; init; } = 0.01f;

    public float FadeOutDuration { get; init; } = 1.5f;
    public float DelayBeforeStartPlaying { get; init; }

    /// <summary>Fades out, for good.</summary>
    public void StopPlaying() => Source.TweenVolume(0, FadeOutDuration).OnComplete(() =>
    {
        // Cancelled before the stop, or the loop could take the silence for the end of a track and
        // start the next.
        _playing.Cancel();
        Source.Stop();
    });

    protected override void OnCreate()
    {
        if (MusicClips.Length == 0)
        {
            Log.Error("Add sound tracks please!!!");
            IsEnabled = false;
            return;
        }

        _currentClipIndex = Rng.Range(0, MusicClips.Length);
        (Source.Loop, Source.Volume) = (false, Volume);
    }

    protected override void OnStart() => PlayAsync(_playing.Token).Forget();

    protected override void OnDestroy() => _playing.Cancel();

    private async Task PlayAsync(CancellationToken token)
    {
        await Wait.Seconds(DelayBeforeStartPlaying, token);
        while (true)
        {
            Source.Clip = MusicClips[_currentClipIndex];
            Source.Play();
            // Already points at the next track while this one plays; of three, 2 is followed by 0.
            _currentClipIndex = (_currentClipIndex + 1) % MusicClips.Length;
            // Waits once before the first look. A source that is not running counts as unfinished,
            // so its silence skips no track.
            do
                await Wait.Seconds(WaitStepDuration, token);
            while (Source.IsPlaying || !Source.IsRunning);
        }
    }
}

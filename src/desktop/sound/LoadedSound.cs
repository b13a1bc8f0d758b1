using Microsoft.Xna.Framework.Audio;

namespace LittlePizzeria.Desktop;

/// <summary>A clip on its way, through a worker thread, into the sound device's memory.</summary>
internal sealed class LoadedSound(AudioClip clip, Action<LogLevel, string> log) : IDisposable
{
    /// <summary>Seconds. What lasts longer is music, and too large to keep while it is not heard.</summary>
    private const float LongestKept = 8;

    private Task<Pcm>? _decoding = Task.Run(() => Pcm.Decode(clip.Path!));
    private SoundEffect? _effect;

    public AudioClip Clip => clip;
    public bool IsWorthKeeping => clip.Length <= LongestKept;

    /// <summary>None until the clip is decoded, and for ever if that fails.</summary>
    public SoundEffectInstance? NewInstance()
    {
        if (_decoding is { IsCompletedSuccessfully: true, Result: var pcm })
            (_effect, _decoding) = (new SoundEffect(pcm.Bytes, pcm.SampleRate, (AudioChannels)pcm.Channels), null);

        if (_decoding?.Exception is { } failure)
        {
            log(LogLevel.Error, $"The sound {clip} cannot be played: {failure.InnerException!.Message}");
            _decoding = null;
        }

        return _effect?.CreateInstance();
    }

    public void Dispose() => _effect?.Dispose();
}

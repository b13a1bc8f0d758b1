using Microsoft.Xna.Framework.Audio;

namespace LittlePizzeria.Desktop;

/// <summary>The machine's sound output. Without a device it plays nothing, and says so once.</summary>
internal sealed class Speakers(Action<LogLevel, string> log) : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, LoadedSound> _sounds = [];
    private readonly List<Voice> _voices = [];
    private Task<bool>? _opening;
    private bool _isPaused;

    private bool CanSound => _opening is { IsCompleted: true, Result: true } && !_isPaused;

    public IVoice? Start(AudioClip clip, bool loop, float volume, float pitch)
    {
        if (_opening is { IsCompleted: true, Result: false })
            return null;

        if (!_sounds.TryGetValue(clip, out var sound))
            _sounds[clip] = sound = new LoadedSound(clip, log);

        var voice = new Voice(sound, loop);
        _voices.Add(voice);
        voice.Adjust(volume, pitch);
        if (CanSound)
            voice.StartOnceLoaded();
        return voice;
    }

    /// <summary>Once a frame.</summary>
    public void Update(bool isPaused)
    {
        // Only now, so that a launch that fails says its one line without a sound driver's complaints round it.
        _opening ??= Open();
        if (isPaused != _isPaused)
        {
            _isPaused = isPaused;
            foreach (var voice in _voices)
                voice.SetPaused(isPaused);
        }

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].HasEnded)
                Forget(_voices[i]);
            else if (CanSound)
                _voices[i].StartOnceLoaded();
        }
    }

    public void Dispose()
    {
        _opening?.Wait();
        _voices.ForEach(static voice => voice.Dispose());
        foreach (var sound in _sounds.Values)
            sound.Dispose();
    }

    private static bool OpenDevice(Action<LogLevel, string> log)
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception failure)
            when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log(LogLevel.Warning, "There is no sound device: the game plays in silence.");
            return false;
        }
    }

    private Task<bool> Open() => Task.Run(() => OpenDevice(log));

    private void Forget(Voice ended)
    {
        _voices.Remove(ended);
        if (ended.Sound.IsWorthKeeping || _voices.Exists(voice => voice.Sound == ended.Sound))
            return;

        _sounds.Remove(ended.Sound.Clip);
        ended.Sound.Dispose();
    }
}

using Microsoft.Xna.Framework.Audio;

namespace LittlePizzeria.Desktop;

/// <summary>One playing of a sound. It is heard from the first frame in which its sound is loaded.</summary>
internal sealed class Voice(LoadedSound sound, bool loop) : IVoice
{
    private SoundEffectInstance? _instance;
    private (float Volume, float Pitch) _level;

    public LoadedSound Sound => sound;
    public bool HasEnded { get; private set; }

    public void Adjust(float volume, float pitch)
    {
        if (_level == (volume, pitch))
            return;

        _level = (volume, pitch);
        ApplyLevel();
    }

    public void StartOnceLoaded()
    {
        if (HasEnded || _instance != null || (_instance = sound.NewInstance()) == null)
            return;

        _instance.IsLooped = loop;
        ApplyLevel();
        try
        {
            _instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Among hundreds of sounds at once, this one will not be missed.
            Dispose();
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused && _instance is { State: SoundState.Playing })
            _instance.Pause();
        else if (!isPaused && _instance is { State: SoundState.Paused })
            _instance.Resume();
    }

    public void Dispose()
    {
        _instance?.Stop();
        _instance?.Dispose();
        (_instance, HasEnded) = (null, true);
    }

    // MonoGame counts pitch in octaves.
    private void ApplyLevel()
    {
        _instance?.Volume = Maths.Clamp01(_level.Volume);
        _instance?.Pitch = MathF.Log2(Math.Clamp(_level.Pitch, 0.5f, 2));
    }
}

namespace LittlePizzeria.Engine;

public interface IAudioOutput
{
    /// <returns>None when the clip cannot be played.</returns>
    IVoice? Start(AudioClip clip, bool loop, float volume, float pitch);
}

/// <summary>One sound that is being heard. Disposing it ends the sound.</summary>
public interface IVoice : IDisposable
{
    void Adjust(float volume, float pitch);
}

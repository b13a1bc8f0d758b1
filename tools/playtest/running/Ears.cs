namespace LittlePizzeria.Playtest;

/// <summary>A sound output that only remembers what it is given.</summary>
public sealed class Ears : IAudioOutput
{
    private readonly List<Voice> _voices = [];

    /// <summary>The names of all clips that were started, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The names of the clips that are looping now.</summary>
    public IEnumerable<string> Loops => _voices.Where(voice => voice.Loops).Select(voice => voice.Name);

    /// <summary>The names of the clips that sound now, looping or not.</summary>
    public IEnumerable<string> Sounding => _voices.Select(voice => voice.Name);

    public IVoice Start(AudioClip clip, bool loop, float volume, float pitch)
    {
        Heard.Add(clip.Name);
        _voices.Add(new Voice(this, clip.Name, loop));
        return _voices[^1];
    }

    private sealed class Voice(Ears ears, string name, bool loops) : IVoice
    {
        public string Name => name;
        public bool Loops => loops;

        public void Adjust(float volume, float pitch) { }

        public void Dispose() => ears._voices.Remove(this);
    }
}

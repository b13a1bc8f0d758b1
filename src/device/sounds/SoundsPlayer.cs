namespace ZeltoCore.Utils.Sounds;

/// <summary>Plays clips of a list on demand, over one another. An index outside the list plays nothing.</summary>
public sealed class SoundsPlayer : Component
{
    public AudioSource? Source { get; init; }
    public required AudioClip[] Clips { get; init; }
    public float Volume { get; init; } = 1;

    public void PlaySound(int index) => PlaySoundWithVolume(index, Volume);

    public void PlaySoundWithVolume(int index, float volume)
    {
        if (Clips.ElementAtOrDefault(index) is { } clip)
            Source?.PlayOneShot(clip, volume);
    }

    public void PlayRandomSound() => PlaySound(Rng.Range(0, Clips.Length));
}

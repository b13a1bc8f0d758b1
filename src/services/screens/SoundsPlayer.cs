/*
 * Lets any code play a one-shot sound through Instance, which is null until a player has been
 * created and then gives the one created last.
 */
namespace Wheelo2._Managers;

/// <summary>Plays the screens' sounds on the audio source of its own object.</summary>
public sealed class SoundsPlayer : Component
{
    private static readonly RunLocal<SoundsPlayer?> Latest = new(() => null);

    public static SoundsPlayer? Instance => Latest.Value;

    public AudioClip? TapSound { get; init; }

    public void PlaySoundOneShot(AudioClip clip, float volume = 1) =>
        SceneObject.Get<AudioSource>().PlayOneShot(clip, volume);

    public void PlayDefaultTapSound()
    {
        // Without a tap clip, a tap is simply silent.
        if (TapSound != null)
            PlaySoundOneShot(TapSound);
    }

    protected override void OnCreate() => Latest.Value = this;
}

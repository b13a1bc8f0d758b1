/*
 * Plays the splash sound and shows the root for as long as the animator's current clip lasts, then
 * hides it.
 */
namespace ZeltoSoft.RadarIzev;

public sealed class SplashView : Component
{
    public required Animator Animator { get; init; }
    public required SceneObject Root { get; init; }
    public required AudioSource AudioSource { get; init; }

    public async Task ShowAsync(CancellationToken token)
    {
        AudioSource.Play();
        Root.SetActive(true);
        // Read only after the root is active; Current must not be null by then.
        await Wait.Seconds(Animator.Current!.Length, token);
        Root.SetActive(false);
        Root.KeepPicturesReady(false);
    }
}

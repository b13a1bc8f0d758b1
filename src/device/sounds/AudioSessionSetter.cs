namespace ZeltoSoft.ZeltoLettrix.Core;

/// <summary>The one lasting object that looks after the system's audio session. Any later one removes itself.</summary>
public sealed class AudioSessionSetter : Component
{
    private static readonly RunLocal<AudioSessionSetter?> Instance = new(() => null);

    /// <summary>Neither Android nor a desktop has a session to set.</summary>
    public static void SetAudioSession() { }

    protected override void OnCreate()
    {
        if (Instance.Value is { IsDestroyed: false })
        {
            Destroy();
            return;
        }

        Instance.Value = this;
        Scenes.Keep(SceneObject);
    }
}

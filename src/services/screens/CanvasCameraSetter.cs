namespace ZeltoLettrix.Common.UI;

/// <summary>Binds a canvas that has no camera to the main one.</summary>
public sealed class CanvasCameraSetter : Component
{
    public Canvas Canvas
    {
        get => field ??= SceneObject.Get<Canvas>();
        init;
    }

    protected override void OnCreate() => Canvas.Camera ??= Camera.Main;
}

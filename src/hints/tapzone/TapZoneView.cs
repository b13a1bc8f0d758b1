/*
 * Gives the zone's event proxy and canvas, each looked up on first read unless it was set before.
 */
namespace ZeltoSoft.TapZoneService;

public sealed class TapZoneView : Component
{
    public TapZoneEventProxyComponent EventProxy
    {
        get => field ??= SceneObject.FindAll<TapZoneEventProxyComponent>().First();
        set;
    }

    public Canvas Canvas
    {
        get => field ??= SceneObject.Get<Canvas>();
        init;
    }

    public void SetCanvasCamera(Camera worldCamera) => Canvas.Camera = worldCamera;
}

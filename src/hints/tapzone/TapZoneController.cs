namespace ZeltoSoft.TapZoneService;

/// <summary>Drives the trails from the zone's events. The zone's event proxy keeps it alive.</summary>
public sealed class TapZoneController(TapZoneView view, TapZoneModel model, ITapZoneService trails)
{
    public void Initialize()
    {
        view.EventProxy.PointedDown += trails.HandlePointerDown;
        view.EventProxy.PointedUp += trails.HandlePointerUp;
        view.EventProxy.PointerDrag += trails.HandlePointerDrag;
        view.EventProxy.ApplicationPaused += LiftAllFingers;
    }

    private void LiftAllFingers()
    {
        foreach (var pointer in model.ParticlesByEventData.Keys.ToArray())
            trails.HandlePointerUp(pointer);
    }
}

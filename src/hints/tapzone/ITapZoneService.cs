namespace ZeltoSoft.TapZoneService;

public interface ITapZoneService
{
    /// <summary>The zone hears no more pointers.</summary>
    void DisableEventProxyComponent();

    void HandlePointerDown(Pointer eventData);

    void HandlePointerUp(Pointer eventData);

    void HandlePointerDrag();

    /// <summary>Stops the trails of the fingers that are down.</summary>
    void ResetParticles();
}

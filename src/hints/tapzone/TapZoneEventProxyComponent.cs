/*
 * Passes pointer callbacks and pause changes on as events, which TapZoneController connects to the
 * trails.
 */
namespace ZeltoSoft.TapZoneService;

/// <summary>Turns what every pointer does into events, and takes no touch from its target.</summary>
public sealed class TapZoneEventProxyComponent : PointerListener
{
    /// <summary>
    /// The empty handler keeps the event from being null, so it can be raised before anyone
    /// subscribes; the other events do the same.
    /// </summary>
    public event Action<Pointer> PointedDown = _ => { };
    public event Action<Pointer> PointedUp = _ => { };
    public event Action PointerDrag = () => { };
    public event Action<Pointer> PointerDragBegin = _ => { };
    public event Action PointerDragEnd = () => { };
    public event Action Clicked = () => { };

    /// <summary>Raised on resuming, too.</summary>
    public event Action ApplicationPaused = () => { };

    public override void HandlePointerDown(Pointer pointer) => PointedDown(pointer);

    public override void HandlePointerUp(Pointer pointer) => PointedUp(pointer);

    /// <summary>
    /// The pointer is left out: TapZoneService answers a drag by moving the trails of all held
    /// fingers.
    /// </summary>
    public override void HandleDrag(Pointer pointer) => PointerDrag();

    public override void HandleClick(Pointer pointer) => Clicked();

    public override void HandleBeginDrag(Pointer pointer) => PointerDragBegin(pointer);

    public override void HandleEndDrag(Pointer pointer) => PointerDragEnd();

    protected override void OnPauseChanged(bool isPaused) => ApplicationPaused();
}

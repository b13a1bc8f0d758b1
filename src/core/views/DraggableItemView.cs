/*
 * Turns pointer positions into world points through the current camera and passes them on as
 * events, from begin through drag to end. The end carries no point, so a listener that needs one
 * keeps the last it received.
 */
namespace ZeltoSoft.Core.Runtime.CommonViews;

/// <summary>Tells of drags on its object, with points in the world.</summary>
public class DraggableItemView : Component, IDragTarget
{
    private Camera _mainCamera = Camera.Main;

    /// <summary>
    /// Empty handlers let the events be raised without a null check.
    /// </summary>
    public event Action<Vector2> DragBegin = _ => { };
    public event Action<Vector2> Dragging = _ => { };
    public event Action DragEnd = () => { };

    public void AssignCamera(Camera camera) => _mainCamera = camera;

    public Vector2 GetWorldPosition(Vector2 screenPoint) => _mainCamera.ScreenToWorld(screenPoint);

    public virtual void HandleBeginDrag(Pointer pointer) => DragBegin(GetWorldPosition(pointer.Position));

    public virtual void HandleDrag(Pointer pointer) => Dragging(GetWorldPosition(pointer.Position));

    public virtual void HandleEndDrag(Pointer pointer) => DragEnd();
}

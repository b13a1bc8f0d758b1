namespace ZeltoCore.Scroll;

/// <summary>Tells where in the world a drag on its collider is. It follows one finger, the latest to begin.</summary>
public sealed class ScrollInput : Component, IDragTarget
{
    private Pointer? _pointer;

    public event Action<Vector2>? BeginScrollHandler;
    public event Action<Vector2>? ContinueScrollHandler;
    public event Action<Vector2>? EndScrollHandler;

    public void HandleBeginDrag(Pointer pointer) => Raise(BeginScrollHandler, _pointer = pointer);

    public void HandleDrag(Pointer pointer) => Raise(ContinueScrollHandler, pointer);

    public void HandleEndDrag(Pointer pointer) => Raise(EndScrollHandler, pointer);

    private void Raise(Action<Vector2>? handler, Pointer pointer)
    {
        if (pointer == _pointer)
            handler?.Invoke(Camera.Main.ScreenToWorld(pointer.Position));
    }
}

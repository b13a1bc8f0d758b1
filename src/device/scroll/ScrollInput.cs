namespace ZeltoCore.Scroll;

/// <summary>Tells where in the world a drag on its collider is, for every finger that drags there.</summary>
public sealed class ScrollInput : Component, IDragTarget
{
    public event Action<Vector2>? BeginScrollHandler;
    public event Action<Vector2>? ContinueScrollHandler;
    public event Action<Vector2>? EndScrollHandler;

    public void HandleBeginDrag(Pointer pointer) => Raise(BeginScrollHandler, pointer);

    public void HandleDrag(Pointer pointer) => Raise(ContinueScrollHandler, pointer);

    public void HandleEndDrag(Pointer pointer) => Raise(EndScrollHandler, pointer);

    private static void Raise(Action<Vector2>? handler, Pointer pointer) =>
        handler?.Invoke(Camera.Main.ScreenToWorld(pointer.Position));
}

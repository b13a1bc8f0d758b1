namespace LittlePizzeria.Engine;

/// <summary>
/// A component that hears pointers go down on it, or on something below it, and up again wherever they are.
/// </summary>
public interface IPressTarget
{
    void HandlePointerDown(Pointer pointer);

    void HandlePointerUp(Pointer pointer);
}

/// <summary>
/// A component that hears drags. Every begin is followed by an end, which comes after the pointer's up.
/// </summary>
public interface IDragTarget
{
    void HandleBeginDrag(Pointer pointer);

    void HandleDrag(Pointer pointer);

    void HandleEndDrag(Pointer pointer);
}

/// <summary>A component that hears a pointer go down and up on it without having dragged anything.</summary>
public interface IClickTarget
{
    void HandleClick(Pointer pointer);
}

/// <summary>A component that, while it runs, hears every pointer anywhere and takes none from its target.</summary>
public abstract class PointerListener : Component, IPressTarget, IDragTarget, IClickTarget
{
    public abstract void HandlePointerDown(Pointer pointer);

    public abstract void HandlePointerUp(Pointer pointer);

    public abstract void HandleBeginDrag(Pointer pointer);

    public abstract void HandleDrag(Pointer pointer);

    public abstract void HandleEndDrag(Pointer pointer);

    public abstract void HandleClick(Pointer pointer);

    protected override void OnEnable() => Runtime.Current.Pointers.Listeners.Add(this);

    protected override void OnDisable() => Runtime.Current.Pointers.Listeners.Remove(this);
}

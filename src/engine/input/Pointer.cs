namespace LittlePizzeria.Engine;

/// <summary>One finger, or the left mouse button, from down to up. The same object stands for it throughout.</summary>
public sealed class Pointer(long id, Vector2 position)
{
    public long Id => id;

    /// <summary>In screen pixels; kept current.</summary>
    public Vector2 Position { get; internal set; } = position;

    public Vector2 PressPosition { get; } = position;

    /// <summary>Pixels moved in this frame; zero while it rests.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>It has gone further than <see cref="PointerRouter.DragThreshold"/> from where it was pressed.</summary>
    public bool HasTravelled { get; internal set; }

    internal IPressTarget? PressTarget { get; set; }
    internal IDragTarget? DragTarget { get; set; }
    internal IClickTarget? ClickTarget { get; set; }
}

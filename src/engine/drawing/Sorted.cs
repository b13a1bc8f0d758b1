namespace LittlePizzeria.Engine;

/// <summary>A component that has a place in the drawing order.</summary>
public abstract class Sorted : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }
}

/// <summary>
/// Sorts all that is on and below its object among itself, and draws it as one. Its masks stay inside it.
/// </summary>
public class SortingGroup : Sorted;

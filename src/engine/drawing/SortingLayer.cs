namespace LittlePizzeria.Engine;

/// <summary>
/// From back to front. Within a layer the sorting order decides, then the depth, then the tree order.
/// </summary>
public enum SortingLayer
{
    Background,
    Default,
    Buttons,
    Hints,
    Screens,
    ParentGate,
    Curtain,
}

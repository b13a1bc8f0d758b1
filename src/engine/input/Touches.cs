namespace LittlePizzeria.Engine;

public static class Touches
{
    /// <summary>The pointers that are down, the oldest first. The left mouse button is one of them.</summary>
    public static IReadOnlyList<Pointer> All => Runtime.Current.Pointers.Active;

    public static int Count => All.Count;
}

namespace LittlePizzeria.App;

/// <summary>The cut stage's sorting orders.</summary>
internal static class CutOrders
{
    public const int Board = Orders.Board;
    public const int Plate = 22;
    public const int Food = 30;
    public const int Knife = 60;

    // Within one ingredient.
    public const int Slices = 1;
    public const int CutLine = 10;
    public const int Juice = 20;
}

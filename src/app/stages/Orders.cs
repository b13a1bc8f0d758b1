namespace LittlePizzeria.App;

/// <summary>The sorting orders that the stages must agree on. Each stage fills the gaps as it needs.</summary>
public static class Orders
{
    public const int Shovel = 10;
    public const int Board = 20;
    public const int Crust = 22;
    public const int Sauce = 24;
    public const int Cheese = 26;
    public const int Face = 32;
    public const int Dragged = 100;
    public const int OverOven = 200;
    public const int Confetti = 300;
}

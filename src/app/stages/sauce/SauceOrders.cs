namespace LittlePizzeria.App;

/// <summary>The sauce stage's sorting orders, all above the dish's.</summary>
internal static class SauceOrders
{
    public const int Heater = 38;
    public const int Pot = 40;
    public const int Liquid = 41;
    public const int Contents = 42;
    public const int Bubbles = 46;
    public const int Shadow = 50;
    public const int Ingredient = 55;
    public const int Spray = 60;
    public const int Tool = 70;
}

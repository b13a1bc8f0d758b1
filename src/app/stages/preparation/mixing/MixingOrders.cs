namespace LittlePizzeria.App;

/// <summary>From back to front on the mixing counter.</summary>
internal static class MixingOrders
{
    public const int Silhouette = 1;
    public const int BowlBack = 2;
    public const int Contents = 3;
    public const int Batter = 4;

    /// <summary>The stirrer, and all that is poured.</summary>
    public const int IntoBowl = 5;

    public const int BowlFront = 6;
    public const int Ingredient = 7;
}

namespace LittlePizzeria.App;

/// <param name="Color">Of the finished sauce, for its bubbles and splashes.</param>
/// <param name="Ingredients">Three or four, in the order of their places round the pot.</param>
public sealed record SauceLook(Heater Heater, Color Color, Sprinkler Sprinkler, SauceIngredient[] Ingredients);

/// <param name="Color">Of the stream or grains that leave it.</param>
public sealed record SauceIngredient(string Id, Adding Adding, Color Color);

public enum Heater
{
    None,
    Stove,
    Warmer,
}

/// <summary>What the tool that covers the sauce sounds like.</summary>
public enum Sprinkler
{
    Grate,
    Shake,
    Magic,
}

/// <summary>How an ingredient gets into the pot.</summary>
public enum Adding
{
    /// <summary>Drops in as it is.</summary>
    Plain,

    /// <summary>Is shaken over the pot.</summary>
    Shaken,

    /// <summary>Is poured, spreads, and makes the pot bubble.</summary>
    Liquid,
}

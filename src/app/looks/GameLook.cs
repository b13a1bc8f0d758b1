namespace LittlePizzeria.App;

/// <summary>
/// Everything that makes one game itself. The stages' layouts are shared: they take a look and find its pictures
/// by the names that docs/art.md lists.
/// </summary>
public sealed record GameLook
{
    public required PizzaType Type { get; init; }

    /// <summary>The colours of the game's confetti.</summary>
    public required Color[] Accents { get; init; }

    public required MixingLook Mixing { get; init; }

    /// <summary>The shapes on offer, in the order of the choice panel; a game without a choice has one.</summary>
    public required DishLook[] Dishes { get; init; }

    /// <summary>The game's pictures; with a dish, that dish's own come first.</summary>
    public Art Art(DishLook? dish = null) => new(this, dish);
}

namespace LittlePizzeria.Playtest;

/// <summary>A game with one choice of shape, flavour or animal.</summary>
/// <param name="Choice">Which of the three buttons, from the left.</param>
public sealed record Route(GameLook Look, int Choice)
{
    public static IEnumerable<Route> All => Catalogue.Looks.SelectMany(look =>
        Enumerable.Range(0, Math.Max(look.Dishes.Length, look.Mixing.Flavours.Length))
            .Select(choice => new Route(look, choice)));

    public static Route Of(PizzaType type, int choice = 0) =>
        All.First(route => route.Look.Type == type && route.Choice == choice);

    public override string ToString() =>
        $"{Look.Type}-{Look.Mixing.Flavours.ElementAtOrDefault(Choice)?.Id ?? Look.Dishes[Choice].Folder}"
            .ToLowerInvariant();
}

namespace LittlePizzeria.App;

/// <summary>One shape of dough and all that happens to it after the rolling pin.</summary>
/// <param name="Folder">The dish's art, inside its game's folder.</param>
public sealed record DishLook(PizzaShapeType Shape, string Folder, Recipe Recipe)
{
    /// <summary>The parts of the dish's face, back to front; none in a game without a face stage.</summary>
    public FacePart[] Face { get; init; } = [];
}

/// <summary>What is cut, cooked and put on top. The dishes of a game share one, except the animals.</summary>
public sealed record Recipe(CuttingLook Cutting, SauceLook Sauce, string[] FirstToppings, string[] SecondToppings);

/// <param name="Picture">Twins, such as two eyes, may share one.</param>
/// <param name="X">Pixels right of the dish's centre.</param>
/// <param name="Y">Pixels below the dish's centre, as the art counts.</param>
public sealed record FacePart(string Id, string Picture, float X, float Y)
{
    /// <summary>Twins are named "left-" and "right-", and then their kind.</summary>
    public string Kind => Id.Replace("left-", "").Replace("right-", "");

    public bool HasTwin => Kind != Id;

    /// <summary>From the dish's centre, in world units.</summary>
    public Vector2 Position => new Vector2(X, -Y) / Screen.PixelsPerUnit;
}

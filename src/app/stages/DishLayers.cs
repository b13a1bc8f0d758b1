namespace LittlePizzeria.App;

/// <summary>
/// The raw dish on its board. The sauce, face and final stages each build their own from this and hand it on at
/// <see cref="DecoratingPlace"/>, so that the child sees one pizza throughout.
/// </summary>
public sealed class DishLayers
{
    /// <summary>Where the dish lies, at full size, when the sauce stage and the face stage end.</summary>
    public static readonly Vector2 DecoratingPlace = new(-1.7f, 0);

    /// <summary>The sauces, the cheeses and the face start hidden.</summary>
    /// <param name="isCovered">As the sauce stage leaves it: crust, sauce and cheese are then one picture.</param>
    public DishLayers(SceneObject root, GameLook look, DishLook dish, bool isCovered = false)
    {
        var art = look.Art(dish);
        Board = root.Sprite(art["board"], Orders.Board).SceneObject;
        Raw = root.Child("raw");
        var (crust, sauces, cheeses) = (art.Series("roll")[^1], art.Series("sauce"), art.Series("cheese"));
        Raw.Sprite(isCovered ? Assets.Stack([crust, sauces[^1], .. cheeses]) : crust, Orders.Crust);
        Sauces = Raw.HiddenSprites(isCovered ? [] : sauces, Orders.Sauce);
        Cheeses = Raw.HiddenSprites(isCovered ? [] : cheeses, Orders.Cheese);
        Face = Array.ConvertAll(
            dish.Face,
            part => root.Sprite(art[$"face/{part.Picture}"], Orders.Face, part.Position).SceneObject.Hidden());
        Outline = art.Outline("outline");
    }

    public SceneObject Board { get; }

    /// <summary>Holds what baking replaces: the crust, the sauces and the cheeses.</summary>
    public SceneObject Raw { get; }

    public SceneObject[] Sauces { get; }
    public SceneObject[] Cheeses { get; }
    public SceneObject[] Face { get; }
    public Vector2[] Outline { get; }
}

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
    private DishLayers(SceneObject root, Art art, DishLook dish, Picture raw, Picture[] sauces, Picture[] cheeses)
    {
        Board = root.Sprite(art["board"], Orders.Board).SceneObject;
        Raw = root.Child("raw");
        Raw.Sprite(raw, Orders.Crust);
        Sauces = Raw.HiddenSprites(sauces, Orders.Sauce);
        Cheeses = Raw.HiddenSprites(cheeses, Orders.Cheese);
        Face = Array.ConvertAll(
            dish.Face,
            part => root.Sprite(art[$"face/{part.Picture}"], Orders.Face, part.Position).SceneObject.Hidden());
        Outline = art.Outline("outline");
    }

    public SceneObject Board { get; }

    /// <summary>Holds what baking replaces: the crust, the sauces and the cheeses.</summary>
    public SceneObject Raw { get; }

    /// <summary>Empty once the dish is covered.</summary>
    public SceneObject[] Sauces { get; }

    /// <summary>Empty once the dish is covered.</summary>
    public SceneObject[] Cheeses { get; }

    public SceneObject[] Face { get; }
    public Vector2[] Outline { get; }

    /// <summary>As the sauce stage starts it: the sauces and the cheeses are hidden, to come one by one.</summary>
    public static DishLayers Bare(SceneObject root, GameLook look, DishLook dish)
    {
        var art = look.Art(dish);
        return new DishLayers(root, art, dish, Crust(art), art.Series("sauce"), art.Series("cheese"));
    }

    /// <summary>As the sauce stage leaves it: the crust, the sauce and the cheeses are one picture.</summary>
    public static DishLayers Covered(SceneObject root, GameLook look, DishLook dish)
    {
        var art = look.Art(dish);
        var covered = Assets.Stack([Crust(art), art.Series("sauce")[^1], .. art.Series("cheese")]);
        return new DishLayers(root, art, dish, covered, [], []);
    }

    private static Picture Crust(Art art) => art.Series("roll")[^1];
}

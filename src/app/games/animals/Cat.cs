/*
 * Describes the cat dish, which Animals offers between the bear and the rabbit. Dish joins a
 * square of dough and the cat's art folder with the recipe and a face of three pairs and a muzzle.
 */
namespace LittlePizzeria.App;

/// <summary>Fish and cream under tabby cheese and whiskers.</summary>
internal static class Cat
{
    /// <summary>
    /// Declared before Dish because static fields are initialised in textual order; below it, Dish
    /// would be built around null.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
            [
                new("salmon-fillet", Chop.Juicy, Color.Hex(0xFF8A5E)),
                new("plump-sausage", Chop.Soft, Color.Hex(0xFB9C94)),
                new("cheddar-block", Chop.Hard, Color.Hex(0xFFB63E), IsDiced: true),
            ]),
        new SauceLook(Heater.Stove, Color.Hex(0xF4725C), Sprinkler.Grate,
        [
            new("salmon-bites", Adding.Plain, Color.Hex(0xFF8A5E)),
            new("prawns", Adding.Plain, Color.Hex(0xFF8C62)),
            new("dill", Adding.Shaken, Color.Hex(0x5DB846)),
            new("fresh-cream", Adding.Liquid, Color.Hex(0xFFF6E4)),
        ]),
        FirstToppings: ["sardine", "prawn", "salmon-bite", "sausage-slice", "drumstick", "cheese-wedge", "quail-egg"],
        SecondToppings: ["mouse", "noodle-ball", "paw-biscuit", "butterfly", "pea-pod", "cucumber-slice", "floret"]);

    /// <summary>
    /// The ears and whiskers have a picture for each side, while the eyes share one. Pairing goes
    /// by the Id and not by the picture, so left-ear still has the kind "ear" and counts as a twin.
    /// </summary>
    public static DishLook Dish { get; } = new(PizzaShapeType.Square, "cat", Recipe)
    {
        Face =
        [
            new("left-ear", "ear-left", -192, -160),
            new("right-ear", "ear-right", 192, -160),
            new("left-whiskers", "whiskers-left", -192, 170),
            new("right-whiskers", "whiskers-right", 192, 170),
            new("left-eye", "eye", -124, 36),
            new("right-eye", "eye", 124, 36),
            new("muzzle", "muzzle", 0, 176),
        ],
    };
}

/*
 * Lists the effects as clips, each with a name, a family and a recipe that is run only when the
 * clip is rendered. The factory methods build on one another: Once makes the basic clip, Quiet
 * changes its family, and Short and Loop add a room or the loop flag on top of that, while Takes
 * makes several Short clips. Because the name seeds the random ingredients, renaming a clip also
 * changes how it sounds.
 */
namespace LittlePizzeria.Sounds;

/// <summary>Every effect's name and recipe.</summary>
internal static class Effects
{
    /// <summary>
    /// A chain of SoX effects. The pad appends a quarter of a second of silence, which gives the
    /// reverb's tail somewhere to ring out.
    /// </summary>
    private const string KitchenRoom = "pad 0 0.25 reverb 18 70 22 0 4 -2";
    /// <summary>
    /// The level at which a dry sound enters the reverb, low so that the reflections added to it
    /// have room.
    /// </summary>
    private const double Headroom = -26;

    /// <summary>The takes of one effect differ in their noise, and by these factors in pitch.</summary>
    private static readonly double[] TakeSpeeds = [1, 1.1, 0.91, 1.04];

    /// <summary>
    /// The pour clips share these bounds, so a new or changed pour recipe has to last between 1 and
    /// 1.4 seconds.
    /// </summary>
    private static readonly (double, double) PourSeconds = (1, 1.4);

    /// <summary>
    /// Each read builds new clips, but renders no sound, as the recipes are only wrapped in
    /// functions.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        Once("jingle", _ => Signals.Jingle(), seconds: (1, 1.4)),
        Short("tap", Signals.Tap),
        Short("click", _ => Signals.Click()),
        Once("success", _ => Signals.Success()),
        Quiet("appear", Signals.Appear),
        Quiet("disappear", Signals.Disappear),
        Short("photo", Signals.Photo),

        Loop("mix-spoon", Stirring.Spoon),
        Loop("mix-whisk", Stirring.Whisk),
        Loop("mix-ladle", Stirring.Ladle),
        Loop("stir", Stirring.Sauce),
        Loop("mix-mixer", Mixer.Running),
        Quiet("mixer-on", Mixer.On) with { Seconds = (4.95, 5.05) },
        Quiet("mixer-off", Mixer.Off),

        Once("pour-crack", Pouring.Crack, PourSeconds),
        Once("pour-stream", Pouring.Stream, PourSeconds),
        Once("pour-drizzle", Pouring.Drizzle, PourSeconds),
        Once("pour-puff", Pouring.Puff, PourSeconds),
        Once("pour-shake", Pouring.Shake, PourSeconds),
        Once("pour-tumble", Pouring.Tumble, PourSeconds),
        Once("pour-sparkle", Pouring.Sparkle, PourSeconds),
        .. Takes("plop", 3, Splashes.Plop),

        Short("dough-fall", Dough.Fall),
        Loop("roll", Dough.Roll),

        .. Takes("chop-juicy", 3, Cutting.Juicy),
        .. Takes("chop-crisp", 3, Cutting.Crisp),
        .. Takes("chop-soft", 3, Cutting.Soft),
        .. Takes("chop-hard", 3, Cutting.Hard),
        .. Takes("leaf-torn", 2, Cutting.LeafTorn),
        .. Takes("leaf-put", 2, Cutting.LeafPut),

        Quiet("switch-stove", Stove.Light),
        Quiet("switch-warmer", Stove.SwitchWarmer),
        Loop("simmer", Stove.Simmer),
        Once("sizzle", Stove.Sizzle),
        Once("splash", Splashes.Splash),
        .. Takes("dip", 2, Splashes.Dip),
        .. Takes("splat", 2, Splashes.Splat),

        Loop("sprinkle-grate", Toppings.Grate),
        Loop("sprinkle-shake", Toppings.Shake),
        Loop("sprinkle-magic", Toppings.Magic),
        .. Takes("scoop", 2, Toppings.Scoop),
        .. Takes("scoop-drop", 2, Toppings.DropScoop),
        .. Takes("place", 3, Toppings.Place),

        Once("waffle-iron", Ovens.WaffleIron, seconds: (3.3, 3.6)),
        Once("bake", Ovens.Bake, seconds: (6.6, 7.2)),
        Once("freezer", Ovens.Freezer, seconds: (8.6, 9.2)),
        .. Takes("slice", 2, Eating.Slice),
        .. Takes("munch", 4, Eating.Munch),
    ];

    /// <summary>
    /// The Foley is created inside the function, so rendering the clip twice starts from the same
    /// seed and gives the same sound. One Foley kept outside would carry on its random sequence
    /// instead.
    /// </summary>
    private static Clip Once(string name, Func<Foley, Sound> recipe) =>
        new(Family.Effect, name, () => new Recording(recipe(new Foley(name))));

    private static Clip Once(string name, Func<Foley, Sound> recipe, (double, double) seconds) =>
        Once(name, recipe) with { Seconds = seconds };

    private static Clip Quiet(string name, Func<Foley, Sound> recipe) =>
        Once(name, recipe) with { Family = Family.QuietEffect };

    private static Clip Short(string name, Func<Foley, Sound> recipe) =>
        Quiet(name, foley => InKitchen(recipe(foley))) with { Seconds = (0.1, 1) };

    /// <summary>
    /// The flag does not make a sound seamless. The recipe itself has to join its end to its start,
    /// for example with Wrap.
    /// </summary>
    private static Clip Loop(string name, Func<Foley, Sound> recipe) =>
        Quiet(name, recipe) with { Loops = true, Seconds = (2, 6) };

    /// <summary>
    /// Three takes of plop are plop-1 at speed 1, plop-2 at 1.1 and plop-3 at 0.91. The numbered
    /// names seed different noise. Speed is applied before Short adds the room, so the reverb is
    /// not shifted with the sound. The count may not exceed the length of TakeSpeeds, or the range
    /// throws.
    /// </summary>
    private static IEnumerable<Clip> Takes(string name, int count, Func<Foley, Sound> recipe) =>
        TakeSpeeds[..count].Select((speed, i) => Short($"{name}-{i + 1}", foley => recipe(foley).Speed(speed)));

    /// <summary>A bare knock sounds synthetic, and needs a harsh peak to be heard at all.</summary>
    private static Sound InKitchen(Sound dry) => Sox.Apply(new Recording(dry.At(Headroom)), KitchenRoom).Channels[0];
}

/*
 * Builds the game's sound configuration by pairing each sound slot with clips found by path.
 * Create fills the slots through small factories, one for each way of playing: effects, tunes,
 * loops, music, cheers and speech. Each and ById make lists looked up by id, from enum names or
 * from the ingredients in the Catalogue. All clips are fetched through Clips, which throws when
 * there are none, so a missing sound stops Create instead of staying silent in play.
 */
using Common.UI.LanguageChooser;

namespace LittlePizzeria.App;

/// <summary>
/// Which clips of assets/sounds stand behind each of the game's sounds. The clips are already mastered.
/// </summary>
public static class SoundBook
{
    /// <summary>The ids of the two sounds of something that lands in a hot pot.</summary>
    public const string Sizzle = "Sizzle", Splash = "Splash";

    /// <summary>Seconds that the praise waits for the fanfare, and the chop for the knife to come down.</summary>
    private const float PraiseDelay = 0.7f, ChopDelay = Knife.TimeToImpact;

    /// <summary>Seconds: the door slams 1.1 into the clip, and on screen 0.25 after it has begun to close.</summary>
    private const float FreezerDelay = IceCreamLayout.TimeToFreezer + 0.25f - 1.1f;

    /// <summary>
    /// Cheer passes this as both the lower and the upper bound, so the volume does not vary.
    /// </summary>
    private const float CheerVolume = 0.7f;

    /// <summary>
    /// Up to 5% lower or higher, so that a repeated effect does not sound identical each time.
    /// </summary>
    private static readonly (float, float) SlightDetuning = (0.95f, 1.05f);

    /// <summary>
    /// The groups are named after the SoundGroup members, so renaming a member renames its group
    /// here as well.
    /// </summary>
    public static AudioMixer Mixer { get; } = new(
        new(nameof(SoundGroup.Voiceover)), new(nameof(SoundGroup.Sfx)), new(nameof(SoundGroup.Music), 0.85f));

    /// <summary>
    /// Walks the catalogue anew at each use. A dish or ingredient may turn up more than once, which
    /// ById allows for.
    /// </summary>
    private static IEnumerable<DishLook> Dishes => Catalogue.Looks.SelectMany(look => look.Dishes);

    /// <summary>
    /// Ids from the catalogue and from enums become part of the clip names, so a new ingredient
    /// kind, tool, sprinkler or pizza type needs its clips before this can succeed.
    /// </summary>
    public static PizzaSoundConfig Create()
    {
        // One count of actions for all stages, so that the cheers keep their distance across them.
        var (cheer, robotCheer) = (Cheer("cheer"), Cheer("robot-cheer"));
        return new()
        {
            ButtonClick = Effect("click"),
            MusicMenuTheme = Music("menu"),
            StageSuccess = Tune("success"),
            ObjectAppearance = Effect("appear"),
            ObjectDisappearance = Effect("disappear"),
            GameplayMusicThemes = Each<PizzaType>(Music),
            OnStageCompletePraise = Speech("praise", PraiseDelay),
            OnStageCompletePraiseRobot = Speech("praise-robot", PraiseDelay),

            DoughMixing = Each<MixingTool>(tool => Loop($"mix-{tool}")),
            TurningOnMixer = Tune("mixer-on"),
            TurningOffMixer = Tune("mixer-off"),
            PreparingStageObjectAnimationSounds = ById(Catalogue.Looks
                .SelectMany(look => look.Mixing.Ingredients.Concat(look.Mixing.Flavours))
                .Select(ingredient => (ingredient.Id, $"pour-{ingredient.Pour}"))),
            PreparingAnyAction = cheer,
            PreparingAnyActionRobot = robotCheer,

            DoughFalling = Effect("dough-fall"),
            Roll = Loop("roll"),
            BasePreparingAnyAction = cheer,
            BasePreparingAnyActionRobot = robotCheer,
            WaffleIron = Tune("waffle-iron"),

            CutStageObjectAnimationSounds = ById(
                Dishes.SelectMany(dish => dish.Recipe.Cutting.Ingredients).Select(cut => (cut.Id, $"chop-{cut.Chop}")),
                ChopDelay),
            CutAnyAction = cheer,
            CutAnyActionRobot = robotCheer,
            LeafTornOff = Effect("leaf-torn"),
            LeafPut = Effect("leaf-put"),

            StovesSwitch = ById([(nameof(Heater.Stove), "switch-stove"), (nameof(Heater.Warmer), "switch-warmer")]),
            PanHissingLiquid = Loop("simmer"),
            SauceMixing = Loop("stir"),
            SauceDipper = Effect("dip"),
            SaucePouring = Effect("splat"),
            PizzaSprinkles = Each<Sprinkler>(sprinkler => Loop($"sprinkle-{sprinkler}")),
            SauceStageObjectAnimationSounds = ById(
                Dishes.SelectMany(dish => dish.Recipe.Sauce.Ingredients).Select(each => (each.Id, SoundOf(each.Adding)))
                    .Concat(Dishes.SelectMany(dish => dish.Face).Select(part => (part.Id, "plop")))),
            SauceStagePanHissingSounds = ById([(Sizzle, "sizzle"), (Splash, "splash")]),
            SauceAnyAction = cheer,
            SauceLayOutAnyAction = cheer,
            SauceAnyActionRobot = robotCheer,
            SauceLayOutAnyActionRobot = robotCheer,

            PizzaFreezing = Tune("freezer", FreezerDelay),
            IceCreamDipper = Effect("scoop"),
            IceCreamPouring = Effect("scoop-drop"),

            DecorPlacing = Effect("place"),
            PizzaBaking = Tune("bake"),
            PizzaCutting = Effect("slice"),
            PizzaEating = Effect("munch"),
            TakingPhoto = Effect("photo"),
            FinalAnyAction = cheer,
            FinalAnyActionRobot = robotCheer,

            AskGrownUpForHelpVoiceover = Speech("ask-grown-up"),
        };
    }

    /// <summary>
    /// Any way of adding other than shaken or liquid lands with a plop, including one added to the
    /// enum later.
    /// </summary>
    private static string SoundOf(Adding adding) => adding switch
    {
        Adding.Shaken => "pour-shake",
        Adding.Liquid => "pour-stream",
        _ => "plop",
    };

    /// <summary>
    /// For short sounds without a tune: the clips are shuffled and the pitch varies a little. Use
    /// Tune where a changed pitch or length would be noticed.
    /// </summary>
    private static AudioContainer Effect(string name, float delay = 0) => new()
    {
        SoundGroup = SoundGroup.Sfx,
        PlaybackType = PlaybackType.Shuffled,
        PitchRandomizationBounds = SlightDetuning,
        StartPlaybackDelay = delay,
        AudioClips = Clips($"effects/{name}"),
    };

    /// <summary>An effect that keeps its pitch: it has notes in it, or is timed to an animation.</summary>
    private static AudioContainer Tune(string name, float delay = 0) =>
        new() { SoundGroup = SoundGroup.Sfx, StartPlaybackDelay = delay, AudioClips = Clips($"effects/{name}") };

    /// <summary>
    /// Sets no pitch bounds and no delay; it is meant for sounds that last as long as an action,
    /// such as stirring or rolling.
    /// </summary>
    private static AudioContainer Loop(string name) =>
        new() { SoundGroup = SoundGroup.Sfx, Loop = true, AudioClips = Clips($"effects/{name}") };

    /// <summary>
    /// Create also passes this to Each, so PizzaType.Arctic plays the clips of "music/arctic".
    /// </summary>
    private static AudioContainer Music(string name) =>
        new() { SoundGroup = SoundGroup.Music, Loop = true, AudioClips = Clips($"music/{name}") };

    /// <summary>
    /// Interval belongs to EveryNTime. As that takes up the playback type, shuffling is asked for
    /// by its own flag. The clips lie directly under voice, not in a language's folder.
    /// </summary>
    private static AudioContainer Cheer(string name) => new()
    {
        PlaybackType = PlaybackType.EveryNTime,
        Interval = 4,
        Shuffled = true,
        VolumeRandomizationBounds = (CheerVolume, CheerVolume),
        AudioClips = Clips($"voice/{name}"),
    };

    /// <summary>
    /// Takes the first clip for every LanguageCode, from a folder such as "voice/en/praise". One
    /// language without its recording makes the whole configuration fail.
    /// </summary>
    private static AudioContainer Speech(string name, float delay = 0) => new()
    {
        PlaybackType = PlaybackType.Localized,
        StartPlaybackDelay = delay,
        LocalizedAudioClips = Array.ConvertAll(
            Enum.GetValues<LanguageCode>(),
            code => new LocalizedAudioClip(code, Clips($"voice/{code.TwoLetters()}/{name}")[0])),
    };

    /// <summary>
    /// Gives each enum member a container of its own, with the member's name as both the id and the
    /// argument to the factory.
    /// </summary>
    private static AudioContainerById[] Each<TEnum>(Func<string, AudioContainer> container)
        where TEnum : struct, Enum =>
        Array.ConvertAll(Enum.GetNames<TEnum>(), name => new AudioContainerById(name, container(name)));

    /// <summary>
    /// Ids with the same effect share one container. For example, (a, plop), (b, plop) and (a,
    /// plop) again give two entries, a and b, over a single container. An id paired with two
    /// different effects keeps an entry for each.
    /// </summary>
    private static AudioContainerById[] ById(IEnumerable<(string Id, string Effect)> entries, float delay = 0) =>
    [
        .. entries.GroupBy(entry => entry.Effect).SelectMany(same =>
        {
            // Made once per group, outside the Select below, or every id would get its own
            // container and fetch the clips again.
            var effect = Effect(same.Key, delay);
            return same.Distinct().Select(entry => new AudioContainerById(entry.Id, effect));
        }),
    ];

    /// <summary>
    /// Lower-cases the name because many are built from enum members, as in "mix-{tool}". It never
    /// returns an empty array, which Speech relies on when it takes the first clip.
    /// </summary>
    private static AudioClip[] Clips(string name) =>
        Assets.Sounds(name.ToLowerInvariant()) is { Length: > 0 } clips
            ? clips
            : throw new FileNotFoundException($"There is no sound '{name}'.");
}

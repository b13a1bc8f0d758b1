/*
 * Checks the game's configs against the asset folders and against each other. The first test opens
 * a game, lets a ContentWalk collect all that the configs and the world scene reach, and compares
 * the result with the files on disk. It then checks which stages each look has, and hands each
 * bundle to ExpectIdsToMeet, which matches ids between templates, shadows, positions and sounds.
 * The second test looks at the sound book alone.
 */
using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Configs;

namespace LittlePizzeria.Tests;

public sealed class ContentTests
{
    [Fact]
    public void AllContentIsThereIsBoundAndIsUsed()
    {
        using var app = TestApp.Start();
        // The configs are resolved from the game, so one must be open first.
        app.OpenGame(PizzaType.Classic);
        var game = app.Game!;
        var sounds = game.Resolve<PizzaSoundConfig>();
        var (menu, visuals) = (game.Resolve<PizzaMenuConfig>(), game.Resolve<PizzaVisualConfig>());

        // Building a template fails on a picture that is missing.
        var content = new ContentWalk(menu, visuals, sounds, Scenes.World);
        Assert.Empty(content.UnboundFields);

        // Names a picture that the walk cannot reach, so that its file does not count as unused.
        string[] outsideTheScenes = ["menu/icon"];
        var pictures = content.All<Picture>().Select(picture => picture.Name).Concat(outsideTheScenes);
        // What remains after Except is a file that nothing shows. Names that end in "/outline" are
        // left out of the comparison.
        Assert.Empty(Files("art").Where(name => !name.EndsWith("/outline", StringComparison.Ordinal)).Except(pictures));
        Assert.Empty(Files("sounds").Except(content.All<AudioClip>().Select(clip => clip.Name)));

        // Compares sequences, so the bundles of a look must also stand in the order of
        // ExpectedBundles.
        Assert.All(Catalogue.Looks, look => Assert.Equal(
            ExpectedBundles(look),
            visuals.VisualBundles.Where(bundle => bundle.PizzaType == look.Type).Select(bundle => bundle.Stage)));
        Assert.All(visuals.VisualBundles, bundle => ExpectIdsToMeet(bundle, sounds));
    }

    [Fact]
    public void IngredientsThatShareAnIdShareASound()
    {
        using var run = new TestRun();
        var sounds = SoundBook.Create();
        // With one entry for each id in a list, ingredients that have the same id cannot get
        // different sounds.
        Assert.All(
            [
                sounds.PreparingStageObjectAnimationSounds,
                sounds.CutStageObjectAnimationSounds,
                sounds.SauceStageObjectAnimationSounds,
            ],
            entries => Assert.Distinct(entries.Select(entry => entry.Id)));
    }

    /// <summary>
    /// For a look other than Animals with one dish whose Face has five characters or more, this
    /// gives six stages, one of each. For Animals with three such dishes it gives 2 + 3 + 3 + 3 + 3
    /// = 14, since the cut, sauce and final stages are repeated for each dish.
    /// </summary>
    private static IEnumerable<PizzaPrepareStages> ExpectedBundles(GameLook look)
    {
        var recipes = look.Type == PizzaType.Animals ? look.Dishes.Length : 1;
        return
        [
            PizzaPrepareStages.PreparingStage,
            PizzaPrepareStages.BasePreparationStage,
            .. Enumerable.Repeat(PizzaPrepareStages.CutStage, recipes),
            .. Enumerable.Repeat(PizzaPrepareStages.SauceStage, recipes),
            .. Enumerable.Repeat(PizzaPrepareStages.MuzzleStage, look.Dishes.Count(dish => dish.Face.Length >= 5)),
            .. Enumerable.Repeat(PizzaPrepareStages.FinalStage, recipes),
        ];
    }

    /// <summary>
    /// Fails when the parts of a bundle do not fit together. A bundle of a type without a case
    /// passes unchecked, so a new type needs a case of its own.
    /// </summary>
    private static void ExpectIdsToMeet(PizzaVisualBundleBase bundle, PizzaSoundConfig sounds)
    {
        switch (bundle)
        {
            case PizzaVisualBundlePreparingStage mixing:
                var dough = Ids(mixing.IngredientsStageOne, each => each.Id);
                // Ids sorts both sides, so the order of the templates does not matter, but a
                // missing, extra or doubled id does.
                Assert.Equal(dough, Ids(mixing.IngredientsShadowsStageOne, shadow => shadow.Id));
                // These points are compared by number alone, unlike those of the sauce and muzzle
                // stages, which carry an Index.
                Assert.Equal(dough.Length, mixing.PreparingStageView.Prototype.IngredientsPositionPoints.Length);
                Assert.Equal(dough.Length, mixing.PreparingStageView.Prototype.ShadowsPositionPoints.Length);
                // The entry found is thrown away: this check can fail only by an exception from
                // ById.
                Assert.All(dough, id => sounds.PreparingStageObjectAnimationSounds.ById(id));
                sounds.DoughMixing.ById(mixing.DoughMixingSoundID);
                break;
            case PizzaVisualBundleCutStage cutting:
                Assert.Equal(cutting.IngredientTemplates.Length, cutting.IngredientsPositions.Length);
                // Without a harvest view the count is 0, so such a bundle must have no leaves
                // either.
                Assert.Equal(
                    cutting.BasilLeaves.Length, cutting.BasilHarvestView?.Prototype.PositionsOfLeaves.Length ?? 0);
                Assert.All(
                    Ids(cutting.IngredientTemplates, each => each.Id),
                    id => sounds.CutStageObjectAnimationSounds.ById(id));
                break;
            case PizzaVisualBundleSauceStage sauce:
                var (added, pot) = (Ids(sauce.IngredientsStageOne, each => each.Id), sauce.BowlView.Prototype);
                Assert.Equal(added, Ids(sauce.IngredientsShadowsStageOne, shadow => shadow.Id));
                // The points may be listed in any order, but their indexes must be exactly the ids
                // of the ingredients.
                Assert.Equal(added, pot.IngredientsPositionPoints.Select(point => point.Index).Order());
                Assert.Equal(added, pot.ShadowIngredients.Select(point => point.Index).Order());
                Assert.Equal(added, pot.BowlIngredients.Select(picture => picture.Key).Order());
                Assert.All(added, id => sounds.SauceStageObjectAnimationSounds.ById(id));
                sounds.PizzaSprinkles.ById(sauce.PizzaSprinklesSoundID);
                break;
            case PizzaVisualBundleMuzzleStage face:
                var (parts, tray) = (Ids(face.MuzzleIgredients, part => part.Id), face.IngredientsView.Prototype);
                Assert.Equal(parts, Ids(face.MuzzleShadows, shadow => shadow.Id));
                Assert.Equal(parts, tray.IngredientsPositionPoints.Select(point => point.Index).Order());
                Assert.Equal(parts, tray.ShadowIngredients.Select(point => point.Index).Order());
                Assert.Equal(parts, tray.MuzzleIngredients.Select(picture => picture.Key).Order());
                break;
            case PizzaVisualBundleFinalStage final:
                Assert.True(final.FinalDecorElements.Length >= 7 && final.SecondDecorElements.Length >= 7);
                break;
        }
    }

    /// <summary>
    /// Reads each id from the built prototype and sorts the result, which lets callers compare two
    /// lists as sets that keep their duplicates.
    /// </summary>
    private static string[] Ids<T>(IEnumerable<ITemplate<T>> templates, Func<T, string> id)
        where T : Component => [.. templates.Select(template => id(template.Prototype)).Order()];

    private static IEnumerable<string> Files(string kind)
    {
        var folder = Path.Combine(Assets.Folder, kind);
        // Turns a path into the form of an asset name: "menu\icon.svg" below the folder becomes
        // "menu/icon" on each platform.
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));
    }
}

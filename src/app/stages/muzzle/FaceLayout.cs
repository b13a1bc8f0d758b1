using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace LittlePizzeria.App;

/// <summary>The dish stays where the sauce stage left it, and a tray slides in beside it.</summary>
public static class FaceLayout
{
    /// <summary>Seconds: over before the final stage takes the dish.</summary>
    private const float WakingTime = 0.7f;

    private static readonly Vector2 TrayOffScreen = FaceTray.Place with { X = 15.2f };

    public static StagePlan Plan(GameLook look) => look.Type == PizzaType.Animals
        ? StagePlan.ForAnimals(look, dish => Bundle(look, dish), data => new MuzzleStageAnimals(data))
        : new StagePlan(new MuzzleStage(), Bundle(look, look.Dishes[0]));

    private static PizzaVisualBundleMuzzleStage Bundle(GameLook look, DishLook dish)
    {
        var art = look.Art(dish);
        return new PizzaVisualBundleMuzzleStage
        {
            PizzaType = look.Type,
            MuzzleStageView = Template.Of("face stage", StageView),
            IngredientsView = Template.Of("tray", root => FaceTray.Build(root, art, dish.Face)),
            MuzzleIgredients = Array.ConvertAll(dish.Face, part => FaceParts.Loose(art, part)),
            MuzzleShadows = Array.ConvertAll(dish.Face, part => FaceParts.Shadow(art, part)),
            PizzaByTypesAnimals = [new(dish.Shape, Template.Of("pizza", root => Pizza(root, look, dish)))],
        };
    }

    private static MuzzleStageView StageView(SceneObject root) => root.Add(new MuzzleStageView
    {
        IngredientsStartPoint = TrayOffScreen,
        IngredientsShowPosition = FaceTray.Place,
        IngredientHidePoint = TrayOffScreen,
        PizzaStartPoint = DishLayers.DecoratingPlace,
        PizzaFinalStagePoint = DishLayers.DecoratingPlace,
    });

    private static MuzzleStagePizzaView Pizza(SceneObject root, GameLook look, DishLook dish)
    {
        var face = DishLayers.Covered(root, look, dish).Face;
        foreach (var (sprite, part) in face.Zip(dish.Face))
            sprite.Plays(Waking(sprite, part));
        return root.Add(new MuzzleStagePizzaView { MuzzleIngredient = face });
    }

    /// <summary>The finished face comes alive: its eyes blink twice, and the rest of it wiggles.</summary>
    private static AnimationClip Waking(SceneObject sprite, FacePart part)
    {
        var clip = new AnimationClip("Wake", WakingTime);
        var outwards = part.X > 0 ? -1 : 1;
        return part.Kind == "eye"
            ? clip.ScaleY(sprite, (0.1f, 1), (0.22f, 0.1f), (0.36f, 1.1f), (0.5f, 0.1f), (WakingTime, 1))
            : clip.Scale(sprite, (0, 1), (0.2f, 1.18f), (WakingTime, 1))
                .Angle(sprite, (0, 0), (0.18f, 12 * outwards), (0.42f, -8 * outwards), (WakingTime, 0));
    }
}

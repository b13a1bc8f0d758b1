using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Utils;

namespace LittlePizzeria.App;

/// <summary>One stage of one game, with the bundles that it plays from.</summary>
public sealed record StagePlan(StageBase Stage, params PizzaVisualBundleBase[] Bundles)
{
    /// <summary>A stage with a bundle for each animal, whose dish is named after it.</summary>
    public static StagePlan ForAnimals(
        GameLook look, Func<DishLook, PizzaVisualBundleBase> bundle, Func<CutStageAnimalsData[], StageBase> stage)
    {
        var data = Array.ConvertAll(
            look.Dishes,
            dish => new CutStageAnimalsData(Enum.Parse<AnimalsType>(dish.Folder, ignoreCase: true), bundle(dish)));
        return new StagePlan(stage(data), [.. data.Select(entry => entry.Stage)]);
    }
}

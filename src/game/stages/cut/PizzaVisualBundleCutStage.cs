using ZeltoSoft.RadarIzev.Views.CutStage;

namespace ZeltoSoft.RadarIzev.Configs;

public sealed class PizzaVisualBundleCutStage() : PizzaVisualBundleBase(PizzaPrepareStages.CutStage)
{
    public required ITemplate<CutStageView> StageView { get; init; }
    public required ITemplate<CutIngredientView>[] IngredientTemplates { get; init; }

    /// <summary>Where each ingredient is made, in the world; it comes in with the board.</summary>
    public required Vector2[] IngredientsPositions { get; init; }

    /// <summary>None in a game without a harvest.</summary>
    public ITemplate<BasilHarvestView>? BasilHarvestView { get; init; }

    public ITemplate<BasilLeafView>[] BasilLeaves { get; init; } = [];

    public override IEnumerable<ITemplate<Component>?> TemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) =>
        [StageView, BasilHarvestView, .. IngredientTemplates, .. BasilLeaves];
}

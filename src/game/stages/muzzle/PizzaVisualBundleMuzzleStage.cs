using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace ZeltoSoft.RadarIzev.Configs;

public sealed class PizzaVisualBundleMuzzleStage() : PizzaVisualBundleBase(PizzaPrepareStages.MuzzleStage)
{
    public required ITemplate<MuzzleStageView> MuzzleStageView { get; init; }
    public required ITemplate<BaseMuzzleView>[] MuzzleIgredients { get; init; }
    public required ITemplate<MuzzleStageShadowView>[] MuzzleShadows { get; init; }

    /// <summary>The tray.</summary>
    public required ITemplate<MuzzleStageIngredientsView> IngredientsView { get; init; }

    public required PizzaByTypeAnimals[] PizzaByTypesAnimals { get; init; }

    /// <summary>
    /// The dish first: it is shown the moment the stage begins, and its one picture of the covered dish takes the
    /// longest to draw.
    /// </summary>
    public override IEnumerable<ITemplate<Component>?> TemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) =>
    [
        Array.Find(PizzaByTypesAnimals, entry => entry.PizzaType == shape)?.PizzaTemplate,
        MuzzleStageView, IngredientsView, .. MuzzleIgredients, .. MuzzleShadows,
    ];
}

public sealed record PizzaByTypeAnimals(PizzaShapeType PizzaType, ITemplate<MuzzleStagePizzaView> PizzaTemplate);

/*
 * Holds the templates, sound ids and durations for both the sauce and the ice cream stage. What
 * only one of them uses is optional, with a null, an empty value or a duration as default, and
 * TemplatesFor gathers the templates for a given shape.
 */
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Configs;

public sealed record PizzaByType(PizzaShapeType PizzaType, ITemplate<SauceStagePizzaView> PizzaTemplate);

/// <summary>Durations are seconds.</summary>
public sealed class PizzaVisualBundleSauceStage() : PizzaVisualBundleBase(PizzaPrepareStages.SauceStage)
{
    public required ITemplate<SauceStageView> PreparingStageView { get; init; }
    public required ITemplate<SauceStageBowlView> BowlView { get; init; }
    public required ITemplate<BaseIngredientView>[] IngredientsStageOne { get; init; }
    public required ITemplate<SauceStageShadowView>[] IngredientsShadowsStageOne { get; init; }
    public required ITemplate<SauceCheeseGraterView> GraterView { get; init; }
    public required string PizzaSprinklesSoundID { get; init; }
    public float DefaultAnimationDuration { get; init; } = 0.75f;

    // Sauce only
    public string SoundOfStoveSoundID { get; init; } = "";
    public ITemplate<SauceStageSpoonView>? SpoonView { get; init; }
    /// <summary>
    /// SauceStage.LayTheTable takes the first entry for the current shape and throws when there is
    /// none.
    /// </summary>
    public PizzaByType[] PizzaByTypes { get; init; } = [];

    // Ice cream only
    public ITemplate<PizzaBoardView>? PizzaBoardView { get; init; }
    public float ShovelMoveDuration { get; init; } = 0.75f;
    public float BackgroundMoveDuration { get; init; } = 3.5f;
    public float PizzaMoveToBakeDuration { get; init; } = 1;
    public float MoveDuration { get; init; } = 1;

    /// <summary>
    /// The flavour plays no part. Entries are null for an unset spoon or board and for a shape
    /// without a pizza, so callers must expect nulls: four ingredients and four shadows give 5 + 4
    /// + 4 + 1 = 14 entries, nulls included.
    /// </summary>
    public override IEnumerable<ITemplate<Component>?> TemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) =>
    [
        PreparingStageView, BowlView, SpoonView, GraterView, PizzaBoardView,
        .. IngredientsStageOne, .. IngredientsShadowsStageOne,
        Array.Find(PizzaByTypes, entry => entry.PizzaType == shape)?.PizzaTemplate,
    ];
}

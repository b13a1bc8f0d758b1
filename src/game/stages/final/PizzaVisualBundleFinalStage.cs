using ZeltoSoft.RadarIzev.Views.FinalStage;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Configs;

public sealed record FinalPizzaByType(PizzaShapeType PizzaShape, ITemplate<PizzaTapView> PizzaTemplate);

/// <summary>Durations are seconds.</summary>
public sealed class PizzaVisualBundleFinalStage() : PizzaVisualBundleBase(PizzaPrepareStages.FinalStage)
{
    public required ITemplate<FinalStageView> StageFinalView { get; init; }
    public required ITemplate<BakeButtonCanvas> BakeButtonCanvas { get; init; }
    public required ITemplate<DragUIItem>[] FinalDecorElements { get; init; }
    public required ITemplate<DragUIItem>[] SecondDecorElements { get; init; }
    public required ITemplate<Component>[] BiteTemplates { get; init; }
    public required FinalPizzaByType[] PizzaViews { get; init; }

    public required float PanelAppearDuration { get; init; }

    /// <summary>The pizza's way to the centre, and back out of the oven.</summary>
    public required float MoveDuration { get; init; }

    public required float ShovelMoveDuration { get; init; }
    public required float PizzaMoveToBakeDuration { get; init; }
    public required float BackgroundMoveDuration { get; init; }

    /// <summary>Of one line.</summary>
    public required float CutDuration { get; init; }

    /// <summary>The time for eating.</summary>
    public float WaitTiShowEndGamePanelDelay { get; init; } = 6.5f;

    // Only the waffle game has these: a waffle for each flavour, in their order, that keeps only its own ready.
    public ITemplate<PizzaTapView>[] Waffles { get; init; } = [];
    public ITemplate<SauceStageBowlView>? SauceStageBowlView { get; init; }
    public ITemplate<SauceStageSpoonView>? SauceSpoonView { get; init; }
    public Vector2 SpoonVisiblePosition { get; init; }

    // Built one a frame, in this order: the dish is shown as the stage begins, and is the largest picture.
    public override IEnumerable<ITemplate<Component>?> TemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) =>
    [
        Array.Find(PizzaViews, entry => entry.PizzaShape == shape)?.PizzaTemplate,
        StageFinalView, BakeButtonCanvas, WaffleOf(flavour), SauceStageBowlView, SauceSpoonView,
        .. FinalDecorElements, .. SecondDecorElements, .. BiteTemplates,
    ];

    // The waffle comes in as the stage begins.
    public override IEnumerable<ITemplate<Component>?> OpeningTemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) => [WaffleOf(flavour)];

    public ITemplate<PizzaTapView>? WaffleOf(DoughIngredientType flavour) => Waffles.ElementAtOrDefault((int)flavour);
}

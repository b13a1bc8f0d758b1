namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>What the final stage's view is made of, in every game.</summary>
/// <param name="Shovel">It rests at its local origin when it lies under the pizza.</param>
/// <param name="PizzaCarrier">Holds the pizza and the bites. It rests at its local origin.</param>
/// <param name="BakePoint">Where the pizza's carrier goes, in its parent's space.</param>
public sealed record FinalStageParts(
    DecorPanel Panel,
    DecorPanel SecondPanel,
    Transform ShowPanelPoint,
    Transform HidePanelPoint,
    Transform Shovel,
    Vector2 ShovelHidePosition,
    Transform PizzaCarrier,
    Vector2 BakePoint,
    FinalStageVisualizationView VisualizationView)
{
    /// <summary>For a shovel that cannot simply be drawn below the pizza. It is switched off in the oven.</summary>
    public SpriteMask? ShovelMask { get; init; }
}

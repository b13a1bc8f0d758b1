namespace ZeltoSoft.RadarIzev.Views.Preparation;

public sealed class BasePreparationStageView : Component
{
    /// <summary>None in a game with one shape.</summary>
    public PizzaSelectionPanelView? ShapeSelectionPanel { get; init; }

    public required RollingPinView RollingPinView { get; init; }
}

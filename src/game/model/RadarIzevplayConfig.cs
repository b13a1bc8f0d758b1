/*
 * Describes a game by its icon, background and stages; PizzaMenuController registers the chosen
 * one in the game scene's scope.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>One game of the menu.</summary>
public sealed class RadarIzevplayConfig
{
    public required ITemplate<PizzaMenuIconView> MenuIcon { get; init; }
    public required PizzaType PizzaType { get; init; }
    public required ITemplate<BackgroundView> BackgroundView { get; init; }
    public required IReadOnlyList<StageBase> Stages { get; init; }
}

/*
 * Is the clickable icon that a game's MenuIcon template builds for the menu's scroll.
 */
namespace ZeltoSoft.RadarIzev;

public sealed class PizzaMenuIconView : Component
{
    public required Button Button { get; init; }
}

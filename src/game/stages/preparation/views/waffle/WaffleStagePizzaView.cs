/*
 * Gives access to the iron, the batter plate and the spoon, and slides out when the stage is
 * hidden.
 */
namespace ZeltoSoft.RadarIzev.Views.Preparation;

public sealed class WaffleStagePizzaView : SlidingView
{
    public required WaffleIronView WaffleIronView { get; init; }
    public required DoughPlateView DoughPlateView { get; init; }
    public required WaffleIronSpoonView WaffleIronSpoonView { get; init; }

    public Task HideStageAsync(CancellationToken token) => SlideOutAsync(token);
}

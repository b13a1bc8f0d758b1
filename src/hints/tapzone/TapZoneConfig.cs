/*
 * Carries the templates from which the zone and its finger trails are made.
 */
namespace ZeltoSoft.TapZoneService;

public sealed record TapZoneConfig
{
    public required ITemplate<TapZoneView> TapZoneView { get; init; }

    /// <summary>The particles of one finger.</summary>
    public required ITemplate<TapZoneParticlesView> ParticlesView { get; init; }
}

/*
 * Maps each finger that is down to its emitter.
 */
namespace ZeltoSoft.TapZoneService;

public sealed class TapZoneModel
{
    /// <summary>
    /// A starting capacity, not a limit.
    /// </summary>
    private const int Fingers = 10;

    public Dictionary<Pointer, TapZoneParticlesView> ParticlesByEventData { get; } = new(Fingers);
}

/*
 * Moves one finger's emitter and switches it through its rate: 40 while the finger is down, 0 to
 * stop new particles.
 */
namespace ZeltoSoft.TapZoneService;

public sealed class TapZoneParticlesView : Component
{
    private const float ParticlesPerSecond = 40;

    public required ParticleEmitter ParticleSystem { get; init; }

    public void SetPosition(Vector2 position) => Transform.Position = position;

    public void EnableEmission() => ParticleSystem.Rate = ParticlesPerSecond;

    public void DisableEmission() => ParticleSystem.Rate = 0;
}

namespace ZeltoSoft.RadarIzev;

/// <summary>
/// The table is seen from above but the oven from the front. This stands above a dish's carrier and tips it away from
/// the viewer as the kitchen slides to the oven, then shrinks it into the oven's mouth as the carrier goes in.
/// </summary>
public sealed class OvenPerspective : Component, ILateTickable
{
    private const float HeightBeforeOven = -3.3f;

    private static readonly Vector2 ScaleBeforeOven = new(0.8f, 0.38f);
    private static readonly Vector2 ScaleInOven = new(0.68f, 0.27f);

    [Inject]
    private readonly RadarIzevBackgroundModel _backgroundModel = null!;

    /// <summary>A child, which rests at its local origin.</summary>
    public required Transform Carrier { get; init; }

    /// <summary>The carrier's local y inside the oven.</summary>
    public required float CarrierYInOven { get; init; }

    public void LateTick()
    {
        var trip = Ease.InOutSine.Apply(_backgroundModel.BackgroundView?.TripProgress ?? 0);
        var inside = Ease.InOutSine.Apply(Maths.InverseLerp(0, CarrierYInOven, Carrier.LocalPosition.Y));
        var scale = Vector2.Lerp(Vector2.Lerp(Vector2.One, ScaleBeforeOven, trip), ScaleInOven, inside);
        var height = HeightBeforeOven * trip * (1 - inside);

        Transform.LocalScale = scale;
        Transform.LocalPosition = new Vector2(0, height - Carrier.LocalPosition.Y * scale.Y);
    }
}

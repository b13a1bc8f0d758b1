namespace ZeltoSoft.RadarIzev;

/// <summary>Shows where the thing with its id belongs. The colliders on its own object are the drop zone.</summary>
public abstract class ShadowView : Component
{
    public required string Id { get; init; }
}

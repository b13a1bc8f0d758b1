namespace ZeltoSoft.RadarIzev;

/// <summary>Shows where the thing with its id belongs. The collider on its own object is the drop zone.</summary>
public abstract class ShadowView : Component
{
    public required string Id { get; init; }
}

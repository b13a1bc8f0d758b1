namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Shows where the dragged ingredient belongs. Its colliders are the drop zone.</summary>
public sealed class PreparingStageShadowView : Component
{
    public required string Id { get; init; }
}

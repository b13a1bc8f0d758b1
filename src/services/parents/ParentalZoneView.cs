namespace Game;

/// <summary>The grown-ups' button, the gate, and all that lies behind it.</summary>
public sealed class ParentalZoneView : Component
{
    public required ParentGateScreen ParentGate { get; init; }
    public required ForParentScreen ForParentScreen { get; init; }
    public SceneObject? Root { get; init; }

    public override void SetActive(bool isActive) => Root?.SetActive(isActive);
}

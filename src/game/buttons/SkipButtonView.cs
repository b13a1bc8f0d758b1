namespace ZeltoSoft.RadarIzev;

/// <summary>Finishes the running stage, or its present step. Each stage binds it anew.</summary>
public sealed class SkipButtonView : Component
{
    public required Button Value { get; init; }
}

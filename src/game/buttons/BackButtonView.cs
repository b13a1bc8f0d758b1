namespace ZeltoSoft.RadarIzev;

/// <summary>Goes back one stage. The sequencer binds it, and keeps it hidden.</summary>
public sealed class BackButtonView : Component
{
    public required Button Button { get; init; }
}

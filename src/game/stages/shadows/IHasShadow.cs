namespace ZeltoSoft.RadarIzev;

/// <summary>Something that belongs on the <see cref="ShadowView"/> with its id.</summary>
public interface IHasShadow
{
    string Id { get; }
}

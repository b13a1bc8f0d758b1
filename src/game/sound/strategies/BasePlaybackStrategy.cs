namespace ZeltoSoft.RadarIzev;

/// <summary>Chooses a container's next clip. It keeps its place in the order for the whole run.</summary>
public abstract class BasePlaybackStrategy
{
    public abstract AudioClip? GetClip();
}

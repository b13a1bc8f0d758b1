namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>A finger that <see cref="LastTouchDetector"/> knows of.</summary>
public sealed class TouchData(Pointer currentTouch)
{
    public Pointer CurrentTouch => currentTouch;

    /// <summary>It was still down at the last look.</summary>
    public bool Checked { get; set; }
}

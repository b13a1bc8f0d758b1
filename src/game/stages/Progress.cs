namespace ZeltoSoft.RadarIzev;

public static class Progress
{
    /// <summary>
    /// Which of a series of pictures stands for a progress from 0 to 1. A half goes to the even neighbour.
    /// </summary>
    public static int ToIndex(float progress, int count) => (int)MathF.Round(Maths.Clamp01(progress) * (count - 1));
}

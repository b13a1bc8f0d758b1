namespace LittlePizzeria.Engine;

public static class Clock
{
    /// <summary>Seconds that this frame lasts.</summary>
    public static float DeltaTime => Runtime.Current.DeltaTime;

    /// <summary>Seconds of game time since the launch.</summary>
    public static double Time => Runtime.Current.Time;

    public static int Frame => Runtime.Current.Frame;

    public static DateTime UtcNow => Runtime.Current.Platform.Calendar.GetUtcNow().UtcDateTime;
}

namespace LittlePizzeria.Desktop;

internal static class ConsoleLog
{
    public static void Write(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{level}] {message}");
}

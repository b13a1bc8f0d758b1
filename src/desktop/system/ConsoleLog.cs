namespace LittlePizzeria.Desktop;

internal static class ConsoleLog
{
    public static void Write(LogLevel level, string message)
    {
        try
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{level}] {message}");
        }
        catch (IOException)
        {
            // A desktop session often sends the console to a file, and that disk may be full.
        }
    }
}

/*
 * Passes messages to the log callback of the current run's platform, so a call on a thread without
 * a run throws.
 */
namespace LittlePizzeria.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception failure) => Error(failure.ToString());

    /// <summary>Calls out of the engine: whatever fails there is logged, and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            // Taking the argument separately lets callers such as Component pass static lambdas,
            // which capture nothing.
            call(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogLevel level, string message) => Runtime.Current.Platform.Log(level, message);
}

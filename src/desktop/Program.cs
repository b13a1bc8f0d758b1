/*
 * Runs the game from the command line and turns the outcome into an exit code. Main parses the
 * options, then prints the help or the version or hands over to Play. Only the expected kinds of
 * failure become a message on standard error; others pass through.
 */
using LittlePizzeria.App;

namespace LittlePizzeria.Desktop;

internal static class Program
{
    private const int Success = 0, NoDisplay = 1, BadInput = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(Options.Help);
            else if (options.WantsVersion)
                Console.WriteLine($"{GameWindow.Title} {ThisMachine.AppVersion}");
            else
                Play(options);
            return Success;
        }
        catch (Exception failure) when (failure is OptionException or SettingsException or DisplayException)
        {
            Console.Error.WriteLine(failure.Message);
            return failure is DisplayException ? NoDisplay : BadInput;
        }
    }

    private static void Play(Options options)
    {
        // Disposal runs in reverse order: the runtime goes before the host whose platform it was
        // given.
        using var signals = new QuitSignals();
        using var host = new DesktopHost(options);
        using var runtime = new Runtime(host.Platform);
        host.Launch(runtime, Settings.Load(options.DataFolder, options.SettingsFile));
        // The first frame gets 0 seconds, each later one what Rest returned.
        for (var seconds = 0f; !host.IsClosed && !signals.IsRaised; seconds = host.Rest())
            host.RunFrame(runtime, seconds);
    }
}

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
        NativeHeap.Tune();
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(options);
        using var speakers = new Speakers(ConsoleLog.Write);
        using var runtime = new Runtime(new Platform
        {
            ScreenWidth = window.ScreenWidth,
            DataFolder = options.DataFolder,
            TemporaryFolder = Path.Combine(options.DataFolder, "temporary"),
            Log = ConsoleLog.Write,
            Device = window.Device,
            Android = new DesktopAndroid(),
            Font = new InterFont(),
            Audio = speakers,
            Pictures = window.Pictures,
        });

        // Before the window is shown, so that the first pictures are rasterised while the GPU is being set up.
        Pizzeria.Launch(Settings.Load(options.DataFolder, options.SettingsFile));
        window.Play(runtime, speakers, signals);
    }
}

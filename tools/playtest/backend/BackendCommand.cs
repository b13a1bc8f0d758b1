using System.Runtime.InteropServices;

namespace LittlePizzeria.Playtest.Backend;

/// <summary>Runs the stand-in back end until it is interrupted, and prints each request.</summary>
internal static class BackendCommand
{
    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("pizzeria-backend-");
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var backend = new StandInBackend();
        backend.Answered += Print;

        Console.WriteLine($"Listening on {backend.SecureUrl} and {backend.PlainUrl}; Ctrl+C ends it.");
        Console.WriteLine($"Start the game with: --settings \"{backend.WriteSettings(folder.FullName)}\"");
        stopped.Wait();
        folder.Delete(recursive: true);
        return 0;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.Set();
        }
    }

    /// <summary>Of the bodies only events are shown: a login's holds the account's token.</summary>
    private static void Print(SeenRequest request, Reply reply) =>
        Console.WriteLine($"{reply.Status} {request}{(request.Path == "/track" ? $" {request.Body}" : "")}");
}

namespace LittlePizzeria.Engine;

public static class Flows
{
    /// <summary>Lets a flow run on by itself. Its cancellation is silent; any other failure is logged.</summary>
    public static async void Forget(this Task flow)
    {
        await flow.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (flow.Exception?.InnerException is { } failure and not OperationCanceledException)
            Log.Exception(failure);
    }
}

namespace ZeltoCore.Utils.Extensions;

public static class ExtensionMethods
{
    public static T GetRandomElement<T>(this T[] array) => array[Rng.Range(0, array.Length)];

    /// <summary>In place, with a generator of its own.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        Rng.NewGenerator().Shuffle(array);
        return array;
    }

    /// <summary>Runs an action after some seconds, unless the component has stopped running by then.</summary>
    public static void Timeout(this Component component, float time, Action action) =>
        TimeRoutine(time, action, component.WhileRunning).Forget();

    public static bool IsNearlyEqual(this float self, float number, float epsilon) =>
        self >= number - epsilon && self <= number + epsilon;

    public static WebRequestAwaiter GetAwaiter(this WebOperation operation) => new(operation);

    private static async Task TimeRoutine(float time, Action action, CancellationToken token)
    {
        await Wait.Seconds(time, token);
        action();
    }
}

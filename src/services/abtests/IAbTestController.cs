namespace Pizza.Runtime.ABTest;

public interface IAbTestController
{
    /// <summary>This device's variant of each test, by the test's id. Empty until a fetch has succeeded.</summary>
    Watched<IReadOnlyDictionary<int, string?>> ActiveAbTest { get; }

    bool IsOldUser { get; }
}

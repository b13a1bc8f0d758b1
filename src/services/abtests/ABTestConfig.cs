namespace Pizza.Runtime.ABTest;

/// <summary>Describes one of the back end's tests to the game.</summary>
public sealed record ABTestConfig
{
    public required string Name { get; init; }
    public required int ID { get; init; }
    public bool EnableTesting { get; init; }
    public IReadOnlyList<string> AllVariants { get; init; } = [];
    public string? SelectedVariantForTesting { get; init; }
    public IAbTestVariantHandler VariantHandler { get; init; } = new ExampleAbTestVariantHandler();
}

/*
 * Answers yes at once; ABTestConfig falls back on it by default.
 */
namespace Pizza.Runtime.ABTest;

public sealed class ExampleAbTestVariantHandler : IAbTestVariantHandler
{
    public Task<bool> CanGet() => Task.FromResult(true);
}

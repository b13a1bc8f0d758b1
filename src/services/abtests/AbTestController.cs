using Pizza.Runtime.ABTest.InApp;
using Pizza.Runtime.Analytics;
using Pizza.Runtime.Network;
using Pizza.Runtime.Storage;

namespace Pizza.Runtime.ABTest;

/// <summary>Asks for this device's variant of each new test. A variant, once stored, is kept for good.</summary>
public sealed class AbTestController(AnalyticsConfig analyticsConfig, NetworkRequests networkRequests)
    : IAbTestController
{
    private const string Key = "selected_abtest";

    private readonly PlayerStorage _playerStorage = new("ABTest");

    /// <summary>The tests that the game knows of. The fetch takes whatever the back end lists.</summary>
    public IReadOnlyList<ABTestConfig> AbTestConfigs { get; } = analyticsConfig.AbTestConfigs;

    public Watched<IReadOnlyDictionary<int, string?>> ActiveAbTest { get; } = new(new Dictionary<int, string?>());

    public bool IsOldUser => UserGroupInfo.IsOldUser();

    /// <summary>A senseless list or enabled variant fails the whole fetch, and nothing is stored.</summary>
    public async Task ReceiveAbTests()
    {
        var stored = _playerStorage.LoadOr(Key, new Dictionary<int, string?>());
        var variants = new Dictionary<int, string?>(stored);
        foreach (var test in (await networkRequests.GetAbTests()).Payload().Where(test => !stored.ContainsKey(test.Id)))
        {
            if (await GetAbtestVariant(test.Id) is { Enabled: true } reply)
                variants.Add(test.Id, ChosenVariant(reply).Data);
            else
                Log.Warning($"[ABTestService] Abtest - {test.Name} is disabled");
        }

        ActiveAbTest.Set(variants);
        _playerStorage.Save(Key, variants);
    }

    private static AbTestModel.Variant ChosenVariant(AbTestModel.AbTestWithVariant reply) =>
        reply.Variants?.ElementAtOrDefault(reply.Variant)
        ?? throw new InvalidDataException($"The back end chose variant {reply.Variant}, which it does not list.");

    private async Task<AbTestModel.AbTestWithVariant?> GetAbtestVariant(int id)
    {
        try
        {
            return (await networkRequests.GetAbTestVariant(id)).Payload();
        }
        catch (Exception failure) when (failure is NetworkModel.RequestException or InvalidDataException)
        {
            Log.Warning($"[ABTestService] Abtest - {id} is not working");
            return null;
        }
    }
}

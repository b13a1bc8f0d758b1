/*
 * Starts analytics for the run. Initialize prepares the local data and, if there is a back end,
 * leaves InitAsync to run unawaited.
 */
using Pizza.Runtime.ABTest;
using Pizza.Runtime.Network;

namespace Pizza.Runtime.Analytics;

/// <summary>Counts the session, learns which events are allowed, records the launch, fetches A/B tests.</summary>
public sealed class AnalyticsService(
    NetworkRequests networkRequests,
    EventService eventService,
    AbTestController abTestController,
    EventDataService dataService) : IInitializable
{
    public EventService EventService => eventService;
    public AbTestController AbTestController => abTestController;
    public EventDataService DataService => dataService;

    public void Initialize()
    {
        // Must come first: the session number is read from this data below and in InitAsync.
        dataService.Init();
        Log.Info($"--> Session {dataService.Data.Session} <--");
        if (networkRequests.HasBackend)
            InitAsync().Forget();
    }

    private async Task InitAsync()
    {
        // If this fails, no launch events are sent and no tests are fetched.
        var events = (await networkRequests.GetEvents()).Payload();
        dataService.SetAllowedEvents(
            [.. events.Where(each => each is { Enabled: true }).Select(each => each.Name).OfType<string>()]);
        eventService.Init();

        // Session 1 sends both events, later sessions only the second.
        if (dataService.Data.Session == 1)
            eventService.SendEvent("launch_first_time");
        eventService.SendEvent("session_start");
        // Comes last, so a failed fetch does not cost the launch events.
        await abTestController.ReceiveAbTests();
    }
}

/*
 * Turns the game's events into JSON records and leaves them in EventDataService, from where a
 * background loop uploads them. Before Init, SendEvent puts events in a queue; afterwards it
 * checks the name against the allowed ones and has SendToGamePanel merge the shared, event,
 * external and user properties. Init sets the flag that releases the queue and starts the loop,
 * which sends one batch per round through EventUploader. SendEvent itself thus never touches the
 * network.
 */
using Newtonsoft.Json.Linq;
using Pizza.Runtime.Network;
using ZeltoCore.Utils;
using ZeltoCore.Utils.Threading;

namespace Pizza.Runtime.Analytics;

/// <summary>Records events. Until it is known which are allowed, they wait in memory.</summary>
public sealed class EventService(AnalyticsConfig config, EventDataService eventPrefs, InternetChecker internetChecker)
    : DisposableWithCts, IEventService
{
    private readonly Queue<(string Name, IReadOnlyDictionary<string, object?> Params)> _eventsQueue = new();
    private readonly Dictionary<string, object?> _commonExternalProperties = [];
    private bool _initialized;
    /// <summary>
    /// Counts the records built in this run, from 1. An event that also goes to the common panel
    /// uses two numbers, such as 1 and 2.
    /// </summary>
    private int _id;

    public void Init()
    {
        // Leaving here keeps _initialized false, so no upload loop starts and no event reaches the
        // pending store.
        if (string.IsNullOrEmpty(config.Address))
        {
            Log.Warning("[EventService] will not work, url is empty");
            return;
        }

        _initialized = true;
        SyncEventsAsync(new EventUploader(config.Address, config.MaxSyncEvents, eventPrefs), Token).Forget();
    }

    public void SendEvent(string eventName) => SendEvent(eventName, new Dictionary<string, object?>());

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> eventParams)
    {
        if (!_initialized)
        {
            Log.Warning($"[EventService] Not initialized yet, add to queue {eventName}");
            SendEventOnInitializedAsync(eventName, eventParams).Forget();
        }
        else if (!eventPrefs.AllowedEvents.Contains(eventName))
        {
            Log.Warning($"[EventService] Not allowed event: {eventName}");
        }
        else
        {
            SendToGamePanel(eventName, eventParams, commonRizuDidePanel: false);
            if (config.DuplicateEventsToCommonRizuDide)
                SendToGamePanel(eventName, eventParams, commonRizuDidePanel: true);
        }
    }

    public void SetUserProperty(IReadOnlyDictionary<string, object?> properties)
    {
        foreach (var (key, property) in properties)
            SetUserProperty(key, property);
    }

    public void SetUserProperty(string key, object? property) =>
        eventPrefs.SetUserProperty(key, LenientJson.ToToken(property));

    /// <summary>
    /// Add throws if the key is already there, while UpdateExternalProperty sets it whether it is
    /// there or not.
    /// </summary>
    public void AddExternalProperty(string key, object? property) => _commonExternalProperties.Add(key, property);

    public void UpdateExternalProperty(string key, object? property) => _commonExternalProperties[key] = property;

    /// <summary>
    /// Each Add refuses a name already in the object, so an event parameter called "session" or
    /// "idx" throws before anything is stored. Names must differ across the shared, event, external
    /// and user properties.
    /// </summary>
    private void SendToGamePanel(
        string eventName, IReadOnlyDictionary<string, object?> eventParams, bool commonRizuDidePanel)
    {
        var properties = eventPrefs.GetUserProperty(commonRizuDidePanel);
        properties.Add("idx", ++_id);
        foreach (var (key, value) in eventParams.Concat(_commonExternalProperties))
            properties.Add(key, LenientJson.ToToken(value));
        // Json.NET copies a token that already has a parent, so UserProperty keeps its own values
        // when they are added here.
        foreach (var (key, value) in eventPrefs.UserProperty)
            properties.Add(key, value);

        eventPrefs.AddPending(new JObject { ["event"] = eventName, ["properties"] = properties });
    }

    private async Task SendEventOnInitializedAsync(string eventName, IReadOnlyDictionary<string, object?> eventParams)
    {
        if (_eventsQueue.TryPeek(out var first) && first.Name == eventName)
            return;

        _eventsQueue.Enqueue((eventName, eventParams));
        // Each queued call waits for the same flag. The first to resume empties the queue in order
        // and the others find nothing; as the flag is set by then, SendEvent does not queue the
        // events again.
        await Wait.Until(() => _initialized, Token);
        while (_eventsQueue.TryDequeue(out var queued))
            SendEvent(queued.Name, queued.Params);
    }

    private async Task SyncEventsAsync(EventUploader uploader, CancellationToken token)
    {
        // Ends only when an awaited call throws, as on cancellation. The wait stands first, so the
        // first upload comes no sooner than config.Delay seconds after Init.
        while (true)
        {
            await Wait.Seconds(config.Delay, token);
            await internetChecker.AwaitConnectionAsync();
            await uploader.SendBatchAsync(token);
        }
    }
}

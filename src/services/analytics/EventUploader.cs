using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pizza.Runtime.Analytics;

/// <summary>
/// Posts the oldest pending events. So that no event is counted twice, a batch leaves the store as soon as it may
/// have arrived, whatever the answer and even if the game quits before one comes.
/// </summary>
internal sealed class EventUploader(string url, int maxEvents, EventDataService eventPrefs)
{
    /// <summary>Bytes; the answer is only logged.</summary>
    private const int LongestReply = 64 << 10;

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(10);

    public async Task SendBatchAsync(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        var batch = eventPrefs.TempEventData.Properties().Take(maxEvents).ToList();
        if (batch.Count == 0)
            return;

        var events = new JArray(batch.Select(entry => entry.Value));
        using var request = CreateRequest(events);
        var sending = request.SendAsync();
        try
        {
            await Wait.Until(() => request.MayHaveArrived || sending.IsCompleted, token);
        }
        finally
        {
            if (request.MayHaveArrived)
                eventPrefs.RemovePending(batch.Select(entry => entry.Name));
        }

        await sending;
        Report(request, events);
    }

    private static void Report(WebRequest request, JArray events)
    {
        if (request.Status == 0)
        {
            Log.Error($"[EventService] Upload failed ({request.Failure}): {request.Error}");
            return;
        }

        foreach (var projectToken in events.SelectTokens("[*].properties.token").ToList())
            projectToken.Parent!.Remove();
        Log.Info($"[EventService] Status: {(System.Net.HttpStatusCode)request.Status} | Response: {request.Text} | "
            + $"JsonString: {events.ToString(Formatting.None)}");
    }

    private WebRequest CreateRequest(JArray events) => new(HttpMethod.Post, url)
    {
        TimeOut = TimeOut,
        LongestReply = LongestReply,
        Headers = { ["Accept"] = "text/plain", ["Content-Type"] = "application/json; charset=utf-8" },
        Body = Encoding.UTF8.GetBytes(events.ToString(Formatting.None)),
    };
}

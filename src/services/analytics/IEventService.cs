namespace Pizza.Runtime.Analytics;

public interface IEventService
{
    void SendEvent(string eventName);

    /// <exception cref="ArgumentException">A parameter has the name of another property of the event.</exception>
    void SendEvent(string eventName, IReadOnlyDictionary<string, object?> eventParams);

    void SetUserProperty(IReadOnlyDictionary<string, object?> properties);

    /// <summary>Goes into every later event, of this run and of all that follow.</summary>
    void SetUserProperty(string key, object? property);

    /// <summary>Goes into every later event of this run.</summary>
    void AddExternalProperty(string key, object? property);

    void UpdateExternalProperty(string key, object? property);
}

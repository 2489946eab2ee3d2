namespace Dov.Foundation;

/// <summary>
/// Records every event twice under its prefixed name: as it came, for the engine's analytics, and customised, for the
/// product analytics. Events are dropped until it is initialised.
/// </summary>
public sealed class SdkAnalyticsService : Component, IAnalyticsService
{
    public const string EngineJournal = "engine-analytics.jsonl";
    public const string ProductJournal = "analytics.jsonl";

    public bool eventsToJson;
    public string prefix = "";
    public SdkCredentials credentials = new();
    public bool developMode;
    public JsonAnalytics? jsonAnalytycs;

    private BackEnds? backEnds;

    public event Action<AnalyticsEvent>? OnCustomizeEvents;

    public bool initialized => backEnds is not null;

    public void Initialize() =>
        backEnds ??= new(new(EngineJournal), new(ProductJournal), new(credentials.ID, Platform.Version, developMode));

    public void End() => backEnds = null;

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object> data) =>
        Record(prefix + eventName, data);

    public void SimpleEvent(string eventName) => Record(prefix + eventName, null);

    public void EventToJSON(string eventName, IReadOnlyDictionary<string, object>? data) =>
        (jsonAnalytycs ??= new()).AllEvents.Add(new JsonEvent(eventName, data));

    /// <summary>The capture is never printed: the journals hold the same events.</summary>
    public void DebugJSON() { }

    private void Record(string name, IReadOnlyDictionary<string, object>? data)
    {
        if (backEnds is null)
            return;
        backEnds.Engine.Append(new AnalyticsEvent(name, data).ToJson());

        var record = new AnalyticsEvent(name, data) { Sender = backEnds.Sender };
        CustomizeEvents(record);
        backEnds.Product.Append(record.ToJson());
        OnPostEvent(name, data);
    }

    private void CustomizeEvents(AnalyticsEvent record) => OnCustomizeEvents?.Invoke(record);

    private void OnPostEvent(string eventName, IReadOnlyDictionary<string, object>? data)
    {
        if (eventsToJson)
            EventToJSON(eventName, data);
    }

    private sealed record BackEnds(BoundedJournal Engine, BoundedJournal Product, AnalyticsSender Sender);
}

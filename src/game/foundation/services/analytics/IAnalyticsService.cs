namespace Dov.Foundation;

/// <summary>An analytics back end.</summary>
public interface IAnalyticsService
{
    /// <summary>Raised with each event that the product analytics is about to record, so that more can be set on it.</summary>
    event Action<AnalyticsEvent>? OnCustomizeEvents;

    void Initialize();

    void End();

    void CustomEvent(string eventName, IReadOnlyDictionary<string, object> data);

    void SimpleEvent(string eventName);
}

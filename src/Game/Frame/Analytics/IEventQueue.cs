
namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// Where the analytics events go once the reporter has built them. The queue stores them and posts them to
/// the event box; it handles and reports its own failures, so callers never see them.
/// </summary>
public interface IEventQueue
{
    /// <summary>Queues one event. The parameters are in the order the reporter added them and are not copied.</summary>
    void Enqueue(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters);
}

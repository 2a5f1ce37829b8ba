using FarmShop.Engine.Logging;

namespace FarmShop.Game.Ads;

/// <summary>
/// The game's own ad network, used where no real network exists: each unit id answers as its <see cref="AdScript"/>
/// says (a fill after a delay, an error, or silence), and a shown advert plays for a while on the game clock and then
/// reports finished, skipped or failed. Events come from the game thread, a worker thread or the call itself, as
/// scripted; a request made without events of its own reports to every subscriber of its platform, as MoPub and
/// Vungle do. While an advert plays, <see cref="Showing"/> names it so that the window can paint its overlay.
/// </summary>
public sealed class StandInAdNetwork : IAdNetworkSdk
{
    private readonly Dictionary<string, AdScript> scripts = new(StringComparer.Ordinal);
    private readonly List<StandInAdRequest> live = [];
    private readonly List<StandInAdRequest> ticking = [];
    private readonly HashSet<Platform> paused = [];
    private readonly Dictionary<Platform, List<IAdPlacementListener>> subscribers = [];
    private StandInAdRequest? bannerView;

    /// <summary>The script of ids without one of their own.</summary>
    public AdScript DefaultScript { get; set; } = new();

    /// <summary>The networks started, with their keys' presence only (a key is never logged).</summary>
    public HashSet<Platform> Started { get; } = [];

    /// <summary>The request whose advert plays now, if any.</summary>
    public StandInAdRequest? Showing => live.FirstOrDefault(r => r.State == StandInAdState.Showing);

    /// <summary>The banner on screen: shown and loaded; none otherwise.</summary>
    public StandInAdRequest? ShownBanner => bannerView is { IsReady: true } shown ? shown : null;

    /// <summary>How many of the latest load requests <see cref="Requests"/> keeps.</summary>
    public const int RequestHistory = 1024;

    /// <summary>The latest load requests made, oldest first, at most <see cref="RequestHistory"/>: a long run keeps no more.</summary>
    public List<StandInAdRequest> Requests { get; } = [];

    /// <summary>Load requests made since the network was made, the ones <see cref="Requests"/> no longer holds included.</summary>
    public long RequestCount { get; private set; }

    /// <summary>Sets how <paramref name="unitId"/> answers from its next request on.</summary>
    public void Script(string unitId, AdScript script) => scripts[unitId] = script;

    /// <summary>The script <paramref name="unitId"/> answers with.</summary>
    public AdScript ScriptOf(string unitId) => scripts.GetValueOrDefault(unitId, DefaultScript);

    /// <inheritdoc />
    public void Start(Platform platform, string appKey)
    {
        Started.Add(platform);
        Log.Info($"StandInAdNetwork: {platform} started{(appKey.Length == 0 ? " without an app key" : "")}.");
    }

    /// <inheritdoc />
    public IAdRequest Load(Platform platform, string unitId, AdType type, IAdNetworkEvents? events, AdSlot? slot = null)
    {
        var answers = events ?? new StandInBroadcast(this, platform, unitId);
        var request = new StandInAdRequest(this, platform, unitId, type, ScriptOf(unitId), answers) { Slot = slot };
        if (Requests.Count == RequestHistory)
        {
            Requests.RemoveAt(0);
        }

        Requests.Add(request);
        RequestCount++;
        live.Add(request);
        if (request.Script.Delivery == AdDelivery.Synchronous && !request.Script.NeverAnswers)
        {
            request.Advance(request.Script.LoadDelay);
        }

        return request;
    }

    /// <inheritdoc />
    public void Subscribe(Platform platform, IAdPlacementListener listener)
    {
        lock (subscribers)
        {
            if (!subscribers.TryGetValue(platform, out var list))
            {
                subscribers[platform] = list = [];
            }

            if (!list.Contains(listener))
            {
                list.Add(listener);
            }
        }
    }

    /// <inheritdoc />
    public void Unsubscribe(Platform platform, IAdPlacementListener listener)
    {
        lock (subscribers)
        {
            subscribers.GetValueOrDefault(platform)?.Remove(listener);
        }
    }

    /// <summary>The listeners that hear <paramref name="platform"/> now.</summary>
    public int SubscriberCount(Platform platform)
    {
        lock (subscribers)
        {
            return subscribers.GetValueOrDefault(platform)?.Count ?? 0;
        }
    }

    /// <summary>Tells every subscriber of the event's platform, whosever placement it is.</summary>
    internal void Broadcast(AdNetworkEvent e)
    {
        IAdPlacementListener[] hearing;
        lock (subscribers)
        {
            // a subscriber may leave while it hears the event
            hearing = [.. subscribers.GetValueOrDefault(e.Platform) ?? []];
        }

        foreach (var listener in hearing)
        {
            listener.OnNetworkEvent(e);
        }
    }

    /// <inheritdoc />
    public void ShowBanner(IAdRequest banner, bool shown)
    {
        if (banner is StandInAdRequest { Type: AdType.Banner } view)
        {
            bannerView = shown ? view : bannerView == view ? null : bannerView;
        }
    }

    /// <inheritdoc />
    public void SetPaused(Platform platform, bool isPaused)
    {
        if (isPaused)
        {
            paused.Add(platform);
        }
        else
        {
            paused.Remove(platform);
        }
    }

    /// <summary>Whether <paramref name="platform"/> was told the game is paused.</summary>
    public bool IsPaused(Platform platform) => paused.Contains(platform);

    /// <inheritdoc />
    public void Tick(float seconds)
    {
        if (live.Count == 0)
        {
            return;
        }

        // a request may start or replay others while it advances: step a copy, reused from tick to tick
        ticking.Clear();
        ticking.AddRange(live);
        foreach (var request in ticking)
        {
            if (!paused.Contains(request.Platform))
            {
                request.Advance(seconds);
            }
        }

        ticking.Clear();
        live.RemoveAll(r => r.State is StandInAdState.Done);
    }

    /// <summary>Runs <paramref name="events"/> where the script says: here, or on a worker thread that is waited for.</summary>
    internal static void Deliver(AdScript script, Action events)
    {
        if (script.Delivery != AdDelivery.Worker)
        {
            events();
            return;
        }

        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                events();
            }
            catch (Exception e)
            {
                failure = e;
            }
        }) { IsBackground = true, Name = "StandInAdNetwork" };
        worker.Start();
        worker.Join();
        if (failure != null)
        {
            Log.Error("StandInAdNetwork: a listener failed on the network's thread.", failure);
        }
    }

    internal void Replay(StandInAdRequest request)
    {
        if (!live.Contains(request))
        {
            live.Add(request);
        }
    }
}

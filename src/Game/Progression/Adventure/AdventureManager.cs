using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// What a trip may cost: the trips allowed today, the power spent on the map, and the ad offers that add a trip,
/// refill the power or open a mysterious chest. It starts a trip by building the chosen map, and sends the cat's
/// click to the chooser or to the rewards still waiting. <see cref="isStartAdventure"/> is true from a start until
/// the map panel closes; <c>PlayerData.AdventureStatus</c> (1 ready, 2 away, 3 rewards waiting) is the cat's state.
/// </summary>
public sealed partial class AdventureManager : Component, IAdventureState
{
    /// <summary>The most trips a day that ads can add.</summary>
    public const int MaxAdTrips = 3;

    /// <summary><c>AdventureStatus</c>: the cat is home and may go.</summary>
    public const int StatusReady = 1;

    /// <summary><c>AdventureStatus</c>: the cat is away on a trip.</summary>
    public const int StatusAway = 2;

    /// <summary><c>AdventureStatus</c>: the rewards of the last trip wait to be taken.</summary>
    public const int StatusRewards = 3;

    /// <summary>The power left on the trip under way.</summary>
    public float power;

    /// <summary>The full power of a trip; every start refills to it.</summary>
    public float PowerAll = 12;

    /// <summary>The map of the trip under way or last started, as an <see cref="AdventureMapType"/> value.</summary>
    public int level;

    /// <summary>The map item clicked last; the chest ad's reward opens it.</summary>
    public AdventureItem? CurrentAdventureItem;

    /// <summary>True from a start until the map panel closes.</summary>
    public bool isStartAdventure;

    /// <summary>True from Go until the trip starts, while the cat walks off; a second departure is refused meanwhile.</summary>
    public bool isDeparting;

    /// <summary>The scene's adventure manager, found on first use and cached.</summary>
    public static AdventureManager? Instance => SceneLookup<AdventureManager>.Instance;

    /// <inheritdoc />
    bool IAdventureState.IsStartAdventure => isStartAdventure;

    /// <summary>Today's trip limit: the base trips, the collection's extra trips and those added by ads.</summary>
    public static int GetAdventureMaxTimes() =>
        PlayerData.DailyMaxAdventure + Math.Max(0, AdventureBuffs.Current.GetAdventureAddTimes()) + PlayerData.DailyMaxAdventureADFree;

    /// <summary>Whether a trip is left today.</summary>
    public static bool IsCanAdventure() => PlayerData.DailyAdventure < GetAdventureMaxTimes();

    /// <summary>The trips that ads can still add today.</summary>
    public static int GetWatchADFreeTimes() => MaxAdTrips - PlayerData.DailyMaxAdventureADFree;

    /// <summary>Adds one ad trip for today while fewer than <see cref="MaxAdTrips"/> were added; otherwise nothing.</summary>
    public static void AddTimesWithADFree()
    {
        if (GetWatchADFreeTimes() > 0)
        {
            PlayerData.DailyMaxAdventureADFree += 1;
        }
    }

    /// <summary>
    /// Starts a trip to the map <paramref name="lv"/> (0 grassland, 1 lakes, 2 forest). Without a trip left today only
    /// the level is stored. Otherwise the day's and lifetime counters grow, the power is refilled, the map is built,
    /// the first-trip guide flag is set and the start is reported. A level outside 0 to 2 counts but builds no map.
    /// </summary>
    public void StartAdventure(int lv)
    {
        level = lv;
        if (!IsCanAdventure())
        {
            Log.Info($"AdventureManager: no trip is left today ({PlayerData.DailyAdventure} of {GetAdventureMaxTimes()}); map {lv} does not start.");
            return;
        }

        PlayerData.DailyAdventure += 1;
        PlayerData.DailyExploreCount += 1;
        PlayerData.TotalAdventureCount += 1;
        isStartAdventure = true;
        power = PowerAll;
        if (Enum.IsDefined((AdventureMapType)lv))
        {
            AdventureMapManager.Instance?.CreateAdventureMap((AdventureMapType)lv);
        }
        else
        {
            Log.Warning($"AdventureManager: map level {lv} has no map; the trip builds none.");
        }

        PlayerData.GuideData.GuideAdventure = true;
        EventReporter.ReportAdventure(AdventureEvents.Start(lv));
    }

    /// <summary>
    /// Spends <paramref name="use"/> power: free when a draw of 1 to 100 lies below the collection's buff; refused,
    /// leaving the power as it was, when too little is left. The map panel's bar follows (and offers the power ad on a
    /// refusal) and the amount charged, or that would have been, is shown.
    /// </summary>
    public bool PowerUse(float use)
    {
        var buff = AdventureBuffs.Current.GetAdventurePowerBuff();
        if (RandomHelper.Source.Range(1, 101) < buff)
        {
            use = 0;
        }

        var paid = power >= use;
        if (paid)
        {
            power -= use;
            SaveTrip();
        }

        var view = AdventureViews.Map;
        view?.RefreshPower(!paid);
        view?.ToastPowerUse(use);
        return paid;
    }

    /// <summary>Refills the power to <see cref="PowerAll"/> and sets the bar full.</summary>
    public void PowerRecover()
    {
        power = PowerAll;
        SaveTrip();
        AdventureViews.Map?.RefreshPower(false);
    }

    /// <summary>The power left.</summary>
    public float GetPower() => power;

    /// <summary>
    /// The cat's click: the rewards still waiting when there are any, otherwise the trip a closed game left under way,
    /// otherwise the map chooser. Nothing opens while a trip is leaving or under way, or while one of the adventure's
    /// panels is open already, so one departure is one trip and one set of rewards one panel.
    /// </summary>
    public static void ShowChooseAdventurePanel()
    {
        if (Instance is { isDeparting: true } or { isStartAdventure: true } || IsAdventurePanelOpen())
        {
            Log.Info("AdventureManager: a trip is leaving or under way, or its panel is open; nothing more opens.");
            return;
        }

        if (PlayerData.GetAdventureRewards().Count > 0)
        {
            ShowRewardPanel(AdventureRewardPanel.FromCatTitle);
            return;
        }

        if (AdventureMapManager.HasSavedTrip && Instance is { isStartAdventure: false } trips && trips.ResumeSavedTrip())
        {
            return;
        }

        UIPanelManager.Instance.PushPanel<AdventureChoosePanel2>();
    }

    /// <summary>
    /// Opens the rewards waiting in the save under the title term <paramref name="title"/>; nothing when none wait or
    /// a reward panel is open already.
    /// </summary>
    public static void ShowRewardPanel(string title)
    {
        if (PlayerData.GetAdventureRewards().Count == 0 || UIPanelManager.Instance.Stack.Any(p => p is AdventureRewardPanel))
        {
            Log.Info("AdventureManager: no rewards wait, or their panel is open already; no other opens.");
            return;
        }

        UIPanelManager.Instance.PushPanel<AdventureRewardPanel>(title);
    }

    /// <summary>
    /// The cat walks off for a trip to <paramref name="lv"/>, which starts once it is gone; <paramref name="started"/>
    /// runs then. Refused (false) while another trip is leaving or under way.
    /// </summary>
    public bool Depart(int lv, Action? started)
    {
        if (isDeparting || isStartAdventure)
        {
            Log.Info($"AdventureManager: a trip is leaving or under way; map {lv} does not start another.");
            return false;
        }

        isDeparting = true;
        AdventureCat.Instance?.Go();
        GameManagerTasks.Schedule(AdventureChoosePanel2.StartDelay, () =>
        {
            isDeparting = false;
            if (!IsDestroyed)
            {
                StartAdventure(lv);
            }

            started?.Invoke();
        });
        return true;
    }

    private static bool IsAdventurePanelOpen() =>
        UIPanelManager.Instance.Stack.Any(p => p is AdventureChoosePanel2 or AdventureRewardPanel or AdventurePanel);

    /// <summary>Offers the ad of <paramref name="position"/> on the watch-ad confirmation.</summary>
    public static void ShowADPanel(Ads.AdWatchPosition position) =>
        UIPanelManager.Instance.PushPanel<Ads.ADSureWatchPanel>(position);

    /// <summary>Remembers the map item clicked last.</summary>
    public void SetCurAdventureItem(AdventureItem? item) => CurrentAdventureItem = item;

    /// <summary>Opens the chest clicked last; nothing when no item was clicked or it is gone.</summary>
    public void OpenBox()
    {
        if (CurrentAdventureItem == null || CurrentAdventureItem.IsDestroyed)
        {
            Log.Info("AdventureManager.OpenBox: no chest was clicked; nothing opens.");
            return;
        }

        CurrentAdventureItem.OpenChest();
    }

    /// <summary>
    /// Pays the reward of an adventure ad: the power refilled, a trip added (the chooser redraws and the cat is ready),
    /// or the clicked chest opened. Other positions are not the adventure's and pay nothing here.
    /// </summary>
    public void OnAdReward(Ads.AdWatchPosition position)
    {
        switch (position)
        {
            case Ads.AdWatchPosition.AdventurePower:
                PowerRecover();
                break;
            case Ads.AdWatchPosition.AdventureTimes:
                AddTimesWithADFree();
                AdventureViews.Chooser?.initUI();
                PlayerData.AdventureStatus = StatusReady;
                AdventureViews.Cat?.RefreshBubbleByStatus();
                break;
            case Ads.AdWatchPosition.AdventureBox:
                OpenBox();
                break;
            default:
                Log.Warning($"AdventureManager: the ad reward of {position} is not the adventure's; nothing is paid.");
                break;
        }
    }
}

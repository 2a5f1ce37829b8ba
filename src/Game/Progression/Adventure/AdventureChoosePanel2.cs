using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The map chooser: the grassland, the lakes and the forest, each locked until the player has the stars it needs,
/// the trips left today, and a start, or an advert for one more trip once the day's trips are used up.
/// </summary>
public class AdventureChoosePanel2 : BasePanel, IAdventureChooserView
{
    /// <summary>Seconds from the cat walking off until the map is built.</summary>
    public const float StartDelay = 2.8f;

    /// <summary>The main panel's button that goes indoors, kept off while the cat leaves.</summary>
    public const string IndoorButton = "BottomArea/GoIndoor";

    /// <summary>The map entries, children "0", "1" and "2".</summary>
    public Transform? content;

    /// <summary>The text of the trips left.</summary>
    public UiText? tips;

    /// <summary>The open chooser, if any.</summary>
    public static AdventureChoosePanel2? Instance => SceneLookup<AdventureChoosePanel2>.Instance;

    private static int TripsLeft => AdventureManager.GetAdventureMaxTimes() - PlayerData.DailyAdventure;

    private static int AdTripsLeft => AdventureManager.GetWatchADFreeTimes();

    /// <inheritdoc />
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        initUI();
    }

#pragma warning disable IDE1006 // the chooser's own name for its redraw, which the ad reward calls too
    /// <summary>Draws the trips left and each map's button: locked with its star need, or open with "Start" (or "Free" for an ad trip).</summary>
    public void initUI()
#pragma warning restore IDE1006
    {
        var (left, adLeft) = (TripsLeft, AdTripsLeft);
        if (left > 0)
        {
            TextTerms.SetTerm(tips, "adv_tim")?.SetParameter("value", left);
        }
        else if (adLeft <= 0)
        {
            TextTerms.SetTerm(tips, "dai_ad_lim");
        }
        else
        {
            TextTerms.SetTerm(tips, "wat_ads_to_inc")?.SetParameter("value", "(" + adLeft.ToString(CultureInfo.InvariantCulture) + "/3)");
        }

        var needs = GameData.Global.Adventure.UnlockStar;
        for (var i = 0; i < 3; i++)
        {
            if (content?.Find(i.ToString(CultureInfo.InvariantCulture)) is not { } entry)
            {
                continue;
            }

            var need = i < needs.Count ? needs[i] : 0;
            var locked = PlayerData.Star < need;
            var button = entry.GameObject.FindChild("Go")?.GetComponent<Button>();
            var text = entry.GameObject.FindChild("Go/Text")?.GetComponent<UiText>();
            entry.GameObject.FindChild("Go/Image")?.SetActive(locked);
            if (button != null)
            {
                button.Interactable = !locked && (left > 0 || adLeft > 0);
            }

            if (locked)
            {
                TextTerms.SetPlain(text, need.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                TextTerms.SetTerm(text, left <= 0 && adLeft > 0 ? "fre" : "sta");
            }
        }
    }

    /// <summary>
    /// A map's button: with no trip left it offers the ad for one more; otherwise the cat walks off, the chooser
    /// closes and the trip starts once the cat is gone.
    /// </summary>
    public void OnClick(int level)
    {
        if (TripsLeft <= 0)
        {
            if (AdTripsLeft > 0)
            {
                AdventureManager.ShowADPanel(AdWatchPosition.AdventureTimes);
            }

            return;
        }

        var indoor = MainPanel.Instance?.GameObject.FindChild(IndoorButton)?.GetComponent<Button>();
        if (AdventureManager.Instance is not { } trips)
        {
            Log.Warning("AdventureChoosePanel2: the scene has no adventure manager; no trip starts.");
            return;
        }

        var leaving = trips.Depart(level, () =>
        {
            if (indoor is { IsDestroyed: false })
            {
                indoor.Interactable = true;
            }
        });
        if (leaving && indoor != null)
        {
            indoor.Interactable = false;
        }

        GameManagerTasks.CloseIfOnTop(this);
    }

    /// <summary>Finds the template's parts and wires the map buttons with their levels.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/Content")?.Transform;
        tips ??= GameObject.FindChild("Frame/Tips")?.GetComponent<UiText>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
        for (var i = 0; i < 3; i++)
        {
            var level = i;
            content?.GameObject.FindChild(i.ToString(CultureInfo.InvariantCulture) + "/Go")?.GetComponent<Button>()?.OnClick.AddListener(() => OnClick(level));
        }
    }
}

using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Television;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>The folder of the offer buttons in the template, each named for its <see cref="OfferKind"/>.</summary>
    public const string OffersPath = "Offers/";

    /// <summary>Seconds of a full timed offer.</summary>
    public const int OfferTime = 3600;

    private readonly int[] offerCounts = new int[3];

    private readonly int[] shownOfferCounts = [-1, -1, -1];

    private readonly GameObject?[] offerButtons = new GameObject?[3];

    private readonly UiText?[] offerTexts = new UiText?[3];

    /// <summary>Seconds left of the super pack.</summary>
    public int Supertpack_count { get => offerCounts[0]; set => offerCounts[0] = value; }

    /// <summary>Seconds left of the skill-book pack.</summary>
    public int CheatsPack_count { get => offerCounts[1]; set => offerCounts[1] = value; }

    /// <summary>Seconds left of the diamond-box pack.</summary>
    public int DiamondBoxPack_count { get => offerCounts[2]; set => offerCounts[2] = value; }

    /// <summary>The countdown text of an offer: minutes and seconds with two digits each, such as 60:00 or 09:59.</summary>
    public static string OfferTimeText(int count)
    {
        var minutes = count / 60;
        var seconds = count % 60;
        return (count < 600 ? "0" : "") + minutes + ":" + (seconds <= 9 ? "0" : "") + seconds;
    }

    /// <summary>Seconds left of an offer.</summary>
    public int OfferCount(OfferKind offer) => offerCounts[(int)offer];

    /// <summary>Whether an offer's button shows.</summary>
    public bool IsOfferShown(OfferKind offer) => OfferButton(offer)?.ActiveSelf == true;

    /// <summary>True when any offer's button shows; the television asks before offering another.</summary>
    public bool IsTempPackShow() => IsOfferShown(OfferKind.Supertpack) || IsOfferShown(OfferKind.Cheatspack) || IsOfferShown(OfferKind.DiamondBoxPack);

    /// <summary>The television opened an offer: a full hour and its button.</summary>
    public void OpenOffer(OfferKind offer)
    {
        offerCounts[(int)offer] = OfferTime;
        OfferButton(offer)?.SetActive(true);
    }

    /// <summary>The offer was taken: its stored time is cleared and its button hides.</summary>
    public void TakeOffer(OfferKind offer)
    {
        offerCounts[(int)offer] = OfferTime;
        Store(offer, 0, TimeHelper.GetCurrentDateTime());
        OfferButton(offer)?.SetActive(false);
    }

    /// <summary>Reopens the super pack.</summary>
    public void OnSupertpackClicked() => UIPanelManager.Instance.PushPanel<TVSupertpackPanel>();

    /// <summary>Reopens the skill-book pack with the books the player is ready for; with too few the offer ends: its button hides and its time is 0.</summary>
    public void OnCheatspackClicked()
    {
        var books = new List<BookData>();
        if (Television.CheckTheSkillBooks(ref books))
        {
            UIPanelManager.Instance.PushPanel<TVCheatsPackagePanel>(books);
            return;
        }

        CheatsPack_count = 0;
        OfferButton(OfferKind.Cheatspack)?.SetActive(false);
    }

    /// <summary>Reopens the diamond-box pack.</summary>
    public void OnDiamondBoxPackClicked() => UIPanelManager.Instance.PushPanel<TVDiamondBoxPanel>();

    /// <summary>Stores each running offer's seconds left with the time now; a full hour is not stored.</summary>
    public void SaveOffers()
    {
        var now = TimeHelper.GetCurrentDateTime();
        foreach (var offer in offers)
        {
            var count = offerCounts[(int)offer];
            if (count > 0 && count != OfferTime)
            {
                Store(offer, count, now);
            }
        }
    }

    /// <summary>Restores each offer from the save, less the time passed since it was stored.</summary>
    public void RestoreOffers()
    {
        var now = TimeHelper.GetCurrentDateTime();
        foreach (var offer in offers)
        {
            var (left, savedAt) = Stored(offer);
            var count = RestoredCount(left, savedAt, now);
            offerCounts[(int)offer] = count;
            OfferButton(offer)?.SetActive(count > 0);
        }
    }

    /// <summary>
    /// Seconds left of an offer stored with <paramref name="left"/> at <paramref name="savedAt"/>, seen at
    /// <paramref name="now"/>; 0 when it has run out. A full hour stands untouched; a clock set back counts no time passed.
    /// </summary>
    public static int RestoredCount(int left, DateTime savedAt, DateTime now)
    {
        if (left <= 0)
        {
            return 0;
        }

        if (left == OfferTime)
        {
            return OfferTime;
        }

        var passed = Math.Max(0, (now - savedAt).TotalSeconds);
        return passed >= left ? 0 : (int)(left - passed);
    }

    private static readonly OfferKind[] offers = [OfferKind.Supertpack, OfferKind.Cheatspack, OfferKind.DiamondBoxPack];

    private void TickOffers()
    {
        foreach (var offer in offers)
        {
            var button = OfferButton(offer);
            if (offerCounts[(int)offer] > 0 && button?.ActiveSelf == true)
            {
                offerCounts[(int)offer]--;
            }
            else if (button?.ActiveSelf == true)
            {
                button.SetActive(false);
            }
        }
    }

    // the texts change once a second, so a frame writes only when the count moved
    private void UpdateOfferTexts()
    {
        foreach (var offer in offers)
        {
            var count = offerCounts[(int)offer];
            if (shownOfferCounts[(int)offer] == count || !IsOfferShown(offer) || OfferText(offer) is not { } text)
            {
                continue;
            }

            shownOfferCounts[(int)offer] = count;
            text.Value = OfferTimeText(count);
        }
    }

    private static (int Left, DateTime SavedAt) Stored(OfferKind offer) => offer switch
    {
        OfferKind.Supertpack => (PlayerData.SupertpackTimeLeft, PlayerData.SupertpackOfflineTime),
        OfferKind.Cheatspack => (PlayerData.CheatsPackTimeLeft, PlayerData.CheatsPackOfflineTime),
        _ => (PlayerData.DiamondBoxPackTimeLeft, PlayerData.DiamondBoxPackOfflineTime),
    };

    private static void Store(OfferKind offer, int left, DateTime at)
    {
        switch (offer)
        {
            case OfferKind.Supertpack:
                PlayerData.SupertpackTimeLeft = left;
                PlayerData.SupertpackOfflineTime = at;
                break;
            case OfferKind.Cheatspack:
                PlayerData.CheatsPackTimeLeft = left;
                PlayerData.CheatsPackOfflineTime = at;
                break;
            default:
                PlayerData.DiamondBoxPackTimeLeft = left;
                PlayerData.DiamondBoxPackOfflineTime = at;
                break;
        }
    }

    private GameObject? OfferButton(OfferKind offer) => offerButtons[(int)offer];

    private UiText? OfferText(OfferKind offer) => offerTexts[(int)offer];

    // found once, so that the frame's checks of the buttons build no paths
    private void FindOfferParts()
    {
        foreach (var offer in offers)
        {
            var button = GameObject.FindChild(OffersPath + offer);
            if (button == null)
            {
                Log.Warning("MainPanel: the template has no offer button " + OffersPath + offer + ".");
            }

            offerButtons[(int)offer] = button;
            offerTexts[(int)offer] = button?.Transform.Find("Time")?.GameObject.GetComponent<UiText>();
        }
    }
}

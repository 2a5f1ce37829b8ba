using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Floor;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The fireworks channel: a rewarded advert starts a fireworks show of 120 s over the shop, during which customers
/// pay double; the panel closes at once and the channel ends when the show does.
/// </summary>
public class TVFireworksPanel : BasePanel
{
    /// <summary>Seconds of the show.</summary>
    public const int fireworksTime = 120;

    /// <summary>The placement the advert pays on.</summary>
    public const string Placement = nameof(ADPosition.Reward_TV);

    /// <summary>The advert placement reported when the show starts.</summary>
    public const string AdPosition = "TV_Firework";

    /// <summary>The offer's text, with the parameter "time".</summary>
    public UiText? content;

    /// <summary>The rewarded-ad button.</summary>
    public ADLable? adButton;

    /// <summary>Opens with the show's length in its text and the advert button set up.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        content?.GetComponent<TextTerm>()?.SetParameter("time", fireworksTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (adButton != null)
        {
            adButton.SetPositionID(ADPosition.Reward_TV);
            adButton.Init();
            adButton.OnGetRewards = OnAdRewarded;
            adButton.KeptAs = (KeptKind, []);
        }
    }

    /// <summary>The kind of the show kept in the save until it starts; it has no amounts.</summary>
    public const string KeptKind = "TVFireworks";

    /// <summary>Closes the advert button, then the panel.</summary>
    public override void OnExit()
    {
        adButton?.Close();
        base.OnExit();
    }

    /// <summary>
    /// Starts the show: customers pay double for its length, and the television ends the channel when it ends,
    /// whatever channel is on by then. Nothing but the store and the television is needed, so it runs when the
    /// panel is gone.
    /// </summary>
    public static void StartShow()
    {
        StoreManager.Instance?.PutFireworks(fireworksTime);
        EventReporter.ReportTVReward(TVChannels.Fireworks);
        EventReporter.ReportADPositionShow(AdPosition);
        if (Television.Instance is { } tv)
        {
            TimeHelper.Schedule(tv, fireworksTime, () => tv.ChangeChannel(false));
        }
    }

    /// <summary>Finds the template's parts and wires the close button.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/Content")?.GetComponent<UiText>();
        adButton ??= GameObject.FindChild("Frame/OK")?.GetComponent<ADLable>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void OnAdRewarded(string placement)
    {
        if (placement != Placement)
        {
            return;
        }

        if (!IsDestroyed)
        {
            GameManagerTasks.CloseIfOnTop(this);
        }

        StartShow();
    }
}

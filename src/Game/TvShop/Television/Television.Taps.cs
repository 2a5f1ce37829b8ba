using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.TvShop.Television;

public sealed partial class Television
{
    /// <summary>
    /// The player tapped the television: a remembered channel panel shows again as it was left; otherwise the
    /// channel's panel opens (the fireworks only while no show runs, the packs through their own taps, the pause
    /// nothing) and the tap is reported. The panel then on top becomes the remembered one.
    /// </summary>
    public void OnClick()
    {
        if (CurrentTVPanel is { } hidden)
        {
            UIPanelManager.Instance.ShowHiddenPanel(hidden);
            return;
        }

        // a pack's tap changes the channel at once; the click counts for the channel that was tapped
        var channel = currentChannel;
        switch (channel)
        {
            case ChannelType.Wait:
                return;
            case ChannelType.Fireworks:
                if (StoreManager.Instance is not { } store || store.state == StoreState.Normal)
                {
                    UIPanelManager.Instance.PushPanel(typeof(TVFireworksPanel));
                }

                break;
            case ChannelType.Supertpack:
                OnClickSupertpack();
                break;
            case ChannelType.CheatsPackage:
                OnClickCheatsPack();
                break;
            case ChannelType.DiamondBoxPack:
                OnClickDiamondBoxPack();
                break;
            default:
                if (ChannelLabels.PanelOf(channel) is { } panel)
                {
                    UIPanelManager.Instance.PushPanel(panel);
                }

                break;
        }

        if (ChannelLabels.Of(channel) is { } label)
        {
            EventReporter.ReportTVClick(label);
        }

        if (UIPanelManager.Instance.GetTopPanel() is { } top && top is not MainPanel)
        {
            currentTVPanel = top;
        }
    }

    /// <summary>The super pack's tap: the pack's hour starts on the main panel and its panel opens.</summary>
    public void OnClickSupertpack() => OpenPack(OfferKind.Supertpack, typeof(TVSupertpackPanel), []);

    /// <summary>The cheats pack's tap: the pack's hour starts on the main panel and its panel opens with the candidate books.</summary>
    public void OnClickCheatsPack() => OpenPack(OfferKind.Cheatspack, typeof(TVCheatsPackagePanel), [candidateBooks]);

    /// <summary>The diamond-box pack's tap: the pack's hour starts on the main panel and its panel opens.</summary>
    public void OnClickDiamondBoxPack() => OpenPack(OfferKind.DiamondBoxPack, typeof(TVDiamondBoxPanel), []);

    private void OpenPack(OfferKind offer, Type panel, object[] arguments)
    {
        PlayerData.IsFirstTVChange = false;
        ChangeChannel(false);
        MainPanel.Instance?.OpenOffer(offer);
        UIPanelManager.Instance.PushPanel(panel, arguments);
    }
}

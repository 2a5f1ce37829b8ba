using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Resources;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Ads;
using FarmShop.Game.TvShop.Shop;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.TvShop.Shop;

/// <summary>
/// A running game with an advert pool of one quick rewarded unit and the shop open; boxes open into a recorder. With a
/// language the shipped tables are read and the shop is shown in it.
/// </summary>
public sealed class ShopWorld : IDisposable
{
    public const string Body = "Frame/List/Viewport/Content/";

    public ShopWorld(bool withOpener = true, int stars = 0, string? language = null)
    {
        Ads = new AdsWorld(AdsWorld.Unit("r", priority: 5, period: 1000));
        Ads.Network.DefaultScript = new AdScript { LoadDelay = 0.5f, ShowTime = 2 };
        if (language != null)
        {
            var folder = Path.Combine(AssetPaths.FindRoot()!, "Localization");
            GameManagerLinks.Localization = LocalizationSetup.Install(folder, new InMemoryLanguageStore(language));
        }

        ItemTemplates.Register(Ads.Session.Host.Resources);
        ShopTemplates.Register(Ads.Session.Host.Resources);
        if (withOpener)
        {
            Opener = Ads.Session.Add<BoxRecorder>();
        }

        Ads.Step(6);
        Stock(PlayerData.StarItem, stars);
        UIPanelManager.Instance.PushPanel<ShopPanel>();
        Ads.Step(BasePanel.CloseDelay + 0.1);
        Panel = Assert.IsType<ShopPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    public AdsWorld Ads { get; }

    public ShopPanel Panel { get; }

    public BoxRecorder? Opener { get; }

    public IEnumerable<string> Toasts => Ads.Toasts;

    public void Step(double seconds) => Ads.Step(seconds);

    /// <summary>Taps a part of the shop as the player would; false when it is hidden.</summary>
    public bool Tap(string path)
    {
        if (Panel.GameObject.FindChild(Body + path) is not { ActiveInHierarchy: true } target)
        {
            return false;
        }

        Ads.Session.Host.Tap(HeadlessHost.ScreenPointOf(target));
        return true;
    }

    public string Text(string path) => Panel.GameObject.FindChild(Body + path)!.GetComponent<UiText>()!.Value;

    public static void Stock(int item, int count) => PlayerData.AddPublicItems(item, count - PlayerData.GetPublicItems(item));

    public void Dispose() => Ads.Dispose();

    /// <summary>Records the boxes the shop opens.</summary>
    public sealed class BoxRecorder : Component, IBoxOpener
    {
        public List<int> Opened { get; } = [];

        public void OpenShopBox(int boxKind) => Opened.Add(boxKind);
    }
}

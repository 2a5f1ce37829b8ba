/*
 * Runs the booted game by taps and stepped time and checks what a make-up advert does to the
 * player's data. A test sets stars and money in PlayerData first, opens a buy panel through the
 * Open and Tap helpers, and passes the panel's adButton to Offer and Watch. The constructor has by
 * then loaded the game and waited for an advert to be pooled. The Tap helpers work on the top
 * panel of UIPanelManager, so each step depends on the previous one having left the expected panel
 * on top.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Tests.Ads;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Farm.Production;

/// <summary>
/// The make-up advert in the booted Release game, with the server allowing adverts and one stand-in unit pooled:
/// a buy panel opened by the player's taps offers it a second after opening when only a little money is missing;
/// its tap plays the stand-in advert, and the advert's end buys the step once and leaves the money at 0.
/// </summary>
public sealed class MakeUpAdvertTests : IDisposable
{
    private const int Shelf = 2;
    private const int Sign = 8;
    private const int Crop = 5;
    private readonly BootScene scene = new();
    private readonly StandInAdverts adverts = new();

    public MakeUpAdvertTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, SkipTutorial = true });
        Assert.True(scene.RunUntilLoaded());
        // The pool holds a unit after this wait. Asserting it here makes an empty pool fail at
        // once instead of showing up later as a missing offer.
        scene.Host.StepSeconds(StandInAdverts.PooledAfter);
        Assert.True(ADPool.Instance!.IsHaveAD());

        // a player some way in: enough stars for the first levels, so the limit of a make-up is about 5760
        PlayerData.Star = 1000;
    }

    public void Dispose()
    {
        scene.Dispose();
        adverts.Dispose();
    }

    private HeadlessHost Host => scene.Host;

    /// <summary>
    /// Looked up again on each read, so after a tap it gives the panel that is on top by then.
    /// </summary>
    private static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    /// <summary>
    /// Finds the path under the current top panel, taps it and requires the panel then on top to be
    /// exactly T, since IsType rejects subclasses. T may be the same panel again, as with MainPanel
    /// for the farm button.
    /// </summary>
    private T Tap<T>(string path)
        where T : BasePanel
    {
        Tap(Top.GameObject.FindChild(path) ?? throw new InvalidOperationException($"no {path} on {Top.GetType().Name}"));
        return Assert.IsType<T>(Top);
    }

    /// <summary>
    /// Taps the screen point where the target lies instead of calling its handler, so a hidden
    /// target has to be ruled out first. The wait outlasts BasePanel.CloseDelay by 0.1 s, so a
    /// panel closed by the tap is gone before Top is read again.
    /// </summary>
    private void Tap(GameObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    // the offer is judged a second after opening and slides in
    private GameObject Offer(GameObject? adButton)
    {
        Host.StepSeconds(EquipmentDescriptionPanel.AdvertDelay + MakeUpButton.SlideTime);
        // Proves just that the panel has the button. Whether the offer was made shows in the next
        // Tap, which fails on an inactive object.
        Assert.NotNull(adButton);
        return adButton;
    }

    // the advert plays over the panel; its end pays on the next frames
    private void Watch(GameObject adButton)
    {
        Tap(adButton);
        // Tap has already stepped past the close delay, so the advert must outlast that time and
        // be over within the 4 seconds that follow.
        Assert.NotNull(adverts.Network.Showing);
        Host.StepSeconds(4);
        Assert.Null(adverts.Network.Showing);
        Assert.Equal(1, adverts.Shown);
    }

    // on the farm, a tap on the locked plot's marker
    private CropDescriptionPanel OpenLockedPlot()
    {
        Tap<MainPanel>("BottomArea/GoFarm");
        Host.StepSeconds(1.2);
        // The marker belongs to the plot and is not looked up by a path under a panel, so the
        // plain Tap is used and the opened panel's type is checked separately.
        Tap(CropManager.Instance!.cropDic[Crop].unlockObj!);
        return Assert.IsType<CropDescriptionPanel>(Top);
    }

    /// <summary>
    /// Path of one look's button in the decoration list: Look(Sign, 1) ends in
    /// "/Viewport/Content/8/Content/1".
    /// </summary>
    private static string Look(int index, int level) => EquipmentPanel.DecorateList + "/Viewport/Content/" + index + "/Content/" + level;

    private EquipmentPanel OpenEquipment() => Tap<EquipmentPanel>("BottomLeft/Equipment");

    [Fact(DisplayName = "The shelf's detail, 100 short of its price, offers the advert; watching it buys the shelf once and leaves the money at 0.")]
    public void Equipment_made_up_by_an_advert()
    {
        var price = GameData.EquipDic[Shelf].Price[0];
        PlayerData.Money = price - 100;
        OpenEquipment();
        var detail = Tap<EquipmentDescriptionPanel>(EquipmentPanel.EquipmentList + "/Viewport/Content/" + Shelf + "/GreenButton");

        Watch(Offer(detail.adButton));
        Host.StepSeconds(2);

        // For equipment the first bought step reads as level 0 and costs Price[0]. Plots differ:
        // there 0 is still locked and the first purchase gives 1.
        Assert.Equal(0, PlayerData.GetEquipmentLevel(Shelf));
        Assert.Equal(0, (int)PlayerData.Money);
        Assert.Equal(1, PlayerData.DailyWatchAd);
        Assert.IsType<MainPanel>(Top);
    }

    [Fact(DisplayName = "A decoration's look, 100 short of its price, offers the advert; watching it buys the look once and leaves the money at 0.")]
    public void Decoration_made_up_by_an_advert()
    {
        // Prices are indexed by look, so look 1 of the sign costs Price[1].
        var price = GameData.EquipDic[Sign].Price[1];
        PlayerData.Money = price - 100;
        OpenEquipment();
        Tap<EquipmentPanel>(EquipmentPanel.DecorateTab);
        var look = Tap<DecorateEquipmentDesPanel>(Look(Sign, 1));

        Watch(Offer(look.adButton));
        Host.StepSeconds(2);

        Assert.True(PlayerData.IsEquipmentBought(Sign, 1));
        Assert.Equal(1, PlayerData.GetEquipmentLevel(Sign));
        Assert.Equal(0, (int)PlayerData.Money);
        Assert.Equal(1, PlayerData.DailyWatchAd);
    }

    [Fact(DisplayName = "A locked plot tapped on the farm, 100 short of its price, offers the advert; watching it unlocks the plot once and leaves the money at 0.")]
    public void Plot_made_up_by_an_advert()
    {
        var price = GameData.CropDic[Crop].PriceList[0];
        PlayerData.Money = price - 100;
        var unlock = OpenLockedPlot();

        Watch(Offer(unlock.adButton));
        Host.StepSeconds(2);

        Assert.Equal(1, PlayerData.GetCropLevel(Crop));
        Assert.Equal(0, (int)PlayerData.Money);
        Assert.Equal(1, PlayerData.TotalUpgradeCrop);
        Assert.Equal(1, PlayerData.DailyWatchAd);
        Assert.IsType<MainPanel>(Top);
    }

    /// <summary>
    /// The first case has the full price but 10 stars, the second enough stars but 100 too little
    /// money, so each refusal has a single cause.
    /// </summary>
    [Theory(DisplayName = "A plot's upgrade refused for too few stars or too little money, tapped twice, takes nothing and counts no upgrade.")]
    [InlineData(10, 0)]
    [InlineData(1000, 100)]
    public void A_refused_plot_upgrade_counts_nothing(int stars, int shortfall)
    {
        PlayerData.Star = stars;
        var price = GameData.CropDic[Crop].PriceList[0];
        PlayerData.Money = price - shortfall;
        var unlock = OpenLockedPlot();

        Tap(unlock.buyBtn!.GameObject);
        // The second tap needs the panel still open and the button still active, and shows that a
        // repeated refusal adds up to nothing either.
        Tap(unlock.buyBtn.GameObject);

        Assert.Equal(0, PlayerData.GetCropLevel(Crop));
        Assert.Equal(price - shortfall, (int)PlayerData.Money);
        Assert.Equal(stars, (int)PlayerData.Star);
        Assert.Equal(0, PlayerData.TotalUpgradeCrop);
        Assert.Same(unlock, Top);
    }

    /// <summary>
    /// The plot case has exactly its price, a shortfall of 0. The sign case lacks 2500, which is
    /// above the limit of 2168 at 100 stars.
    /// </summary>
    [Theory(DisplayName = "No offer while the money suffices, nor when the shortfall reaches a hundred star baselines (2168 at 100 stars).")]
    [InlineData(true, 1000, 0)]
    [InlineData(false, 100, 2500)]
    public void No_offer_outside_the_shortfall_band(bool plot, int stars, int shortfall)
    {
        PlayerData.Star = stars;
        var price = plot ? GameData.CropDic[Crop].PriceList[0] : GameData.EquipDic[Sign].Price[1];
        PlayerData.Money = price - shortfall;
        GameObject? adButton;
        if (plot)
        {
            adButton = OpenLockedPlot().adButton;
        }
        else
        {
            OpenEquipment();
            Tap<EquipmentPanel>(EquipmentPanel.DecorateTab);
            adButton = Tap<DecorateEquipmentDesPanel>(Look(Sign, 1)).adButton;
        }

        // Waits as long as an offer needs to appear, so a hidden button means that none was made
        // and not that it was checked too early.
        Host.StepSeconds(CropDescriptionPanel.AdvertDelay + MakeUpButton.SlideTime);

        Assert.False(adButton!.ActiveSelf);
        Assert.Equal(0, adverts.Shown);
    }
}

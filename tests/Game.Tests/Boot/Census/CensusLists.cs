namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// The census's exceptions, each with its reason: controls inert by design, controls switched off by design, panels
/// opened other than by a tap, and what is dead today because of a known fault (<see cref="KnownDead"/>). Keys are a
/// panel's name and the control's path in it, list positions as "#" ("ShopPanel:Frame/List/#"), "World/" and the tap
/// handler for the world's things, "Escape over " and a panel for the back key; "*" stands for any run of characters.
/// Panels are named "Panel:" and their type.
/// </summary>
public sealed record CensusLists(
    IReadOnlyDictionary<string, string> InertByDesign,
    IReadOnlyDictionary<string, string> OffByDesign,
    IReadOnlyDictionary<string, string> OpenedElsewhere,
    IReadOnlyDictionary<string, string> KnownDead)
{
    /// <summary>Controls a tap on which changes nothing the census sees, by design.</summary>
    private static readonly IReadOnlyDictionary<string, string> Inert = new Dictionary<string, string>
    {
        ["World/BaseCustomer"] = "a customer tapped calls out and hurries its walk: a sound and a hop, nothing kept",
        ["CookingPanel:Frame/RareScroll/Viewport/Content/#/Edge/Icon"] = "a locked dish's picture; the row's unlock button beside it is the way in",
        ["MakeProductPanel:Frame/Queue/Product"] = "an empty slot of a machine's queue; a product started fills it",
        ["TVCheatsPackagePanel:Frame/Goods/Diamond/ItemUI"] = "money, diamonds, stars and dishes have no description card",
        ["CatalogDesPanel:Frame/RewardNewUI/#/ItemUI"] = "a customer's reward of money, diamonds, stars or a dish has no description card; one of another item opens it",
        ["TVLotteryPanel:Result/Panel/Content/#"] = "a prize of money or diamonds among the wheel's results has no description card; the census's spin wins money",
        ["ShopPanel:Frame/List/Viewport/Content/Boxes/BoxFree"] = "the free box while its countdown runs; the countdown on it says when",
        ["UnlockDishPanel:Blocker"] = "the dark behind the unlocked dish's card, which closes it once its show has played",
        ["AutoBoxPanel:Frame/Close"] = "taps while the box's gains fly home do nothing",
        ["Escape over AutoBoxPanel"] = "the back key presses the box's close, which waits while its gains fly home",
        ["Escape over MasterOfMemoryPanel"] = "the memory game has no close: it ends when it is won, when its time runs out or when the player gives up",
        ["FacebookLoginPanel:Frame/Login"] = "with no social server set (the desktop's default) the login ends as a cancelled one; the panel stays for another try",
    };

    /// <summary>Controls shown switched off all through the census, by design.</summary>
    private static readonly IReadOnlyDictionary<string, string> Off = new Dictionary<string, string>
    {
        ["MainPanel:BottomArea/Proganda*/Slider"] = "the propaganda's progress bars, not controls",
        ["TaskPanel:Frame/Content/*/List/Viewport/Content/#/Bg/GrayButton"] = "the claim of a task not yet done",
        ["CookingPanel:Frame/RareScroll/Viewport/Content/#/Make#"] = "a rare dish whose crops the warehouse does not hold",
        ["ItemSalePanel:Frame/Sale"] = "off while the count to sell is none",
        ["CropInfoPanel:Frame/Diamond"] = "a ripe crop has nothing to speed up",
        ["CropInfoPanel:Frame/AdButton"] = "a ripe crop has nothing to speed up",
        ["ADSureWatchPanel:Frame/AdButton"] = "it pays at once while its position is free, and else waits for an advert to load",
        ["ShopPanel:Frame/List/Viewport/Content/*Pack/Button"] = "the packs' price buttons stay disabled: the game sells nothing for money",
    };

    /// <summary>Registered panels no tap of the main screen or the world opens, by design.</summary>
    private static readonly IReadOnlyDictionary<string, string> Elsewhere = new Dictionary<string, string>
    {
        ["Panel:TestPanel"] = "the tester's panel, whose button shows only in Debug and Tester builds",
        ["Panel:OfflineIncomePanel"] = "shown on coming back after time away",
        ["Panel:DialoguePanel"] = "opens by itself the first time a customer or a feature is met",
        ["Panel:GuideDescripPanel"] = "a guide's description, from the guide button, which goes once every guide is done",
        ["Panel:RewardsPanel"] = "the rewards of a guide step",
        ["Panel:MakeUpPanel"] = "the one compensation of a permanent automatic checkout bought before it was made up",
        ["Panel:CDKPanel"] = "the gift code, offered only when the server's parameters switch it on",
        ["Panel:TVTipsPanel"] = "registered for the television's tips; nothing in the game opens it",
        ["Panel:ProductSpeedUpPanel"] = "registered as a diamond confirmation; nothing in the game opens it",
        ["Panel:MoreInfoPanel"] = "the longer description behind an info picture, which no census panel shows",
        ["Panel:SelectEquipmentPanel"] = "the choice among decoration levels owned, from a description panel of a piece with several",
        ["Panel:BuyStuffPanel"] = "the offer of missing hammers, nails and boards, when an upgrade lacks them",
        ["Panel:UseDiamondPanel"] = "the diamond speed-up of a growing crop; the census's crops are ripe",
        ["Panel:CustomerDesPanel"] = "a customer's card, shown by itself when a customer pays for the first time",
        ["Panel:AdventureRewardPanel"] = "the end of an adventure's trip",
        ["Panel:VesionRewardPanel"] = "offered by itself on entering the main panel while a new version's gift waits",
    };

    /// <summary>
    /// Controls and panels dead today because of known faults; each goes when its fix lands, and an entry whose
    /// control works, or whose panel opens, fails the census.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Dead = new Dictionary<string, string>
    {
    };

    /// <summary>The lists the census of the shipped game holds to.</summary>
    public static CensusLists Shipped { get; } = new(Inert, Off, Elsewhere, Dead);
}

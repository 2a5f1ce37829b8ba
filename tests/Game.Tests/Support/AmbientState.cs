using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Input;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Tests.Support;

/// <summary>
/// Every ambient static a game test may change, read when a world starts and written back when it ends. The host's
/// own statics (active scene, clock, resources, event system) are replaced by every new host, so only the scene's
/// contents are cleared; the save folder and the settings store are never read (reading them unset would resolve
/// the player's real home), so an ended world leaves an idle folder and an empty in-memory store in their place.
/// </summary>
internal sealed class AmbientState
{
    private static readonly Lazy<string> idleFolder = new(() =>
        Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "farmshop-tests-idle")).FullName);

    private readonly GameDataTables tables = GameData.Tables;
    private readonly IRandomSource random = RandomHelper.Source;
    private readonly IFragmentEffects fragments = FragmentEffects.Current;
    private readonly IAdventureBuffs adventureBuffs = AdventureBuffs.Current;
    private readonly IEventQueue queue = EventReporter.Queue;
    private readonly IReportContext context = EventReporter.Context;
    private readonly IAudioBackend audio = Audio.Backend;
    private readonly Func<string, AudioClipData?> clips = Audio.ClipSource;
    private readonly IMuteSwitchStore switches = SoundManager.Switches;
    private readonly IItemFlyer? flyer = ItemFlyer.Current;
    private readonly IToaster? toaster = Toaster.Current;
    private readonly IInventoryPanels? inventory = InventoryPanels.Current;
    private readonly IServerClientLink? serverClient = GameManagerLinks.ServerClient;
    private readonly IStartupReports? reports = GameManagerLinks.Reports;
    private readonly INotificationSender notifications = GameManagerLinks.Notifications;
    private readonly LocalizationService? localization = GameManagerLinks.Localization;
    private readonly IReadOnlyList<PanelEntry> panels = UIPanelManager.Registered;
    private readonly Type? mainPanel = UIPanelManager.MainPanelType;
    private readonly Action<int, ItemData>? salePanel = ItemUI.SaleOpener;
    private readonly bool bulletScreen = MessageTips.ShowBulletScreen;
    private readonly string storePage = AppInfo.StorePageAddress;
    private readonly Action<string>? openUrl = AppInfo.OpenUrl;
    private readonly IClipboard clipboard = Input.Clipboard;
    private readonly LogLevel logLevel = Log.MinimumLevel;
    private readonly float rasterScale = Fonts.RasterScale;

    /// <summary>Ends what a world left running and puts every static back as it was read.</summary>
    public void Restore(Scene? scene)
    {
        PlayerData.DisposeDb();
        Tweens.KillAll();
        scene?.Clear();
        ItemFly.ClearTargets();
        EquipmentFootprints.Clear();
        LocalizationSetup.Uninstall();

        PersistentPaths.PersistentDataPath = idleFolder.Value;
        Settings.Use(SettingsStore.InMemory());
        GameData.Use(tables);
        RandomHelper.Source = random;
        FragmentEffects.Current = fragments;
        AdventureBuffs.Current = adventureBuffs;
        EventReporter.Queue = queue;
        EventReporter.Context = context;
        Audio.Use(audio, clips);
        SoundManager.Switches = switches;
        ItemFlyer.Current = flyer;
        Toaster.Current = toaster;
        InventoryPanels.Current = inventory;
        GameManagerLinks.ServerClient = serverClient;
        GameManagerLinks.Reports = reports;
        GameManagerLinks.Notifications = notifications;
        GameManagerLinks.Localization = localization;
        UIPanelManager.Registered = panels;
        UIPanelManager.MainPanelType = mainPanel;
        ItemUI.SaleOpener = salePanel;
        MessageTips.ShowBulletScreen = bulletScreen;
        AppInfo.StorePageAddress = storePage;
        AppInfo.OpenUrl = openUrl;
        Input.Clipboard = clipboard;
        Log.MinimumLevel = logLevel;
        Fonts.RasterScale = rasterScale;
    }
}

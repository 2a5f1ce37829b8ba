using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Ads;
using FarmShop.Game.TvShop.OfflineIncome;

namespace FarmShop.Game.Tests.TvShop.OfflineIncome;

/// <summary>
/// A running game with a quick rewarded advert, a store and the tip jar bought at level 0: a limit of 3000
/// (6000 more at level 1), the income decoration 15 giving 10 a minute at level 0 (and 20 more at level 1), the
/// tip decoration 11 giving 5 a tip; decoration 16 of the income list is not bought.
/// </summary>
public sealed class TipJarWorld : IDisposable
{
    public TipJarWorld(AdShowOutcome outcome = AdShowOutcome.Finished)
    {
        Ads = new AdsWorld(AdsWorld.Unit("r", priority: 5, period: 1000));
        Ads.Network.DefaultScript = new AdScript { LoadDelay = 0.5f, ShowTime = 2, Outcome = outcome };
        Ads.Session.World.WithTables(Tables);
        ItemTemplates.Register(Ads.Session.Host.Resources);
        OfflineIncomeTemplates.Register(Ads.Session.Host.Resources);
        new GameObject("Main Camera").AddComponent<Camera2D>();
        Store = Ads.Session.Add<StoreManager>();
        foreach (var (index, level) in (ReadOnlySpan<(int, int)>)[(10, 0), (15, 0), (11, 0)])
        {
            PlayerData.SetEquipmentLevel(index, level);
            PlayerData.SetEquipmentBought(index, level, true);
        }

        PlayerData.SetOfflineStartTime(FarmShop.Game.Core.TimeHelper.GetCurrentDateTime());
        var piece = new GameObject("TipTable");
        piece.AddComponent<SpriteRenderer>();
        Jar = piece.AddComponent<OfflineEquipment>();
        Jar.index = TipJar.EquipmentIndex;
        Ads.Step(6);
        Jar.InitEquipment(Tables.EquipDic[TipJar.EquipmentIndex]);
    }

    public static GameDataTables Tables { get; } = new()
    {
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [10] = new() { Index = 10, Type = EquipmentType.Decorate, SpecialParamList = [3000, 6000] },
            [15] = new() { Index = 15, Type = EquipmentType.Decorate, SpecialParamList = [10, 20] },
            [16] = new() { Index = 16, Type = EquipmentType.Decorate, SpecialParamList = [7] },
            [11] = new() { Index = 11, Type = EquipmentType.Decorate, SpecialParamList = [5, 9] },
        },
    };

    public AdsWorld Ads { get; }

    public StoreManager Store { get; }

    public OfflineEquipment Jar { get; }

    public GameObject Bubble => Jar.tipsBubble!;

    public void Step(double seconds) => Ads.Step(seconds);

    /// <summary>The game is closed for some minutes and comes back.</summary>
    public void AwayFor(double minutes)
    {
        Ads.Session.Host.Focus(false);
        Ads.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromMinutes(minutes));
        Ads.Session.Host.Focus(true);
    }

    /// <summary>Taps the jar's bubble and waits for its panel.</summary>
    public OfflineIncomePanel OpenPanel()
    {
        Ads.Session.Host.Tap(HeadlessHost.ScreenPointOf(Bubble));
        Step(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<OfflineIncomePanel>(UIPanelManager.Instance.GetTopPanel());
    }

    public static void Tap(Component part) => part.GetComponent<Engine.Ui.Controls.Button>()!.Invoke();

    public void Dispose() => Ads.Dispose();
}

/*
 * Plays the native layer's part by sending its messages to IOSCube and checks what the pool, the
 * player's counts and the toasts make of them. The constructor brings a unit to the point where it
 * waits for the layer; the tests then send load, show, finish and close messages in their own
 * order. A finish before the close decides that the reward is paid.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.MainScreen.Settings;
using static FarmShop.Game.Tests.Ads.AdsWorld;

namespace FarmShop.Game.Tests.Ads;

/// <summary>A game on a native iOS layer that loads and shows AdMob's rewarded videos itself and tells the game by its messages.</summary>
public sealed class IOSAdLayerTests : IDisposable
{
    private readonly List<string> asked = [];
    private readonly AdsWorld world;

    public IOSAdLayerTests()
    {
        // Set before the world is built, because the pool starts in the world's constructor and
        // this flag decides which adapter the unit gets.
        AdAdapters.NativeIOSLayer = true;
        IOSAdAdapter.AskToShow = unit => asked.Add(unit.id);
        world = new AdsWorld(Unit("ios", priority: 5, period: 1000));
        // Goes past the first load at 5 s, so the unit has its adapter and awaits the layer's
        // answer.
        world.Step(6);
    }

    public void Dispose()
    {
        world.Dispose();
        // The flag and the callback are static and would reach later tests if left set.
        AdAdapters.NativeIOSLayer = false;
        IOSAdAdapter.AskToShow = null;
    }

    private static (int Paid, int Watched) Counts() => (PlayerData.AllSpeedUpADTimes, PlayerData.DailyWatchAd);

    private void Send(string message, string id = "ios")
    {
        IOSCube.Receive(message, id);
        world.Step(0.1);
    }

    [Fact(DisplayName = "The layer's load pools the unit; the button asks the layer to show it; its show, finish and close pay once and the unit asks again, and a repeated close does nothing.")]
    public void The_layer_s_messages_load_show_and_pay_a_unit()
    {
        Assert.IsType<IOSAdAdapter>(world.UnitOf("ios").adapter);
        // The first load is already past, so the lack of a request shows that this unit bypasses
        // the network.
        Assert.DoesNotContain(world.Network.Requests, r => r.UnitId == "ios");
        Assert.DoesNotContain("ios", world.Pooled);

        Send(nameof(IOSCube.LoadAdmobIOSSuccess));
        Assert.Contains("ios", world.Pooled);

        TapAdvert(world.OpenConfirmation(AdWatchPosition.SpeedUpAll));
        Assert.Equal(["ios"], asked);
        Send(nameof(IOSCube.ShowAdmobFromIOS));
        Assert.NotNull(world.Pool.currentIOSAdapter);
        Send(nameof(IOSCube.ShowAdmobIOSFinish));
        Send(nameof(IOSCube.CloseAdmobIOSFinish));
        world.Step(1);

        Assert.Equal((1, 1), Counts());
        Assert.DoesNotContain("ios", world.Pooled);
        Assert.Null(world.Pool.currentIOSAdapter);

        Send(nameof(IOSCube.CloseAdmobIOSFinish));
        world.Step(1);
        Assert.Equal((1, 1), Counts());
        // The toast of an unpaid close must not appear: the repeated close comes when no adapter
        // is current any more.
        Assert.DoesNotContain("no_rew_can", world.Toasts);
    }

    [Fact(DisplayName = "A close before the finish pays nothing and tells the button so.")]
    public void A_close_without_the_finish_pays_nothing()
    {
        Send(nameof(IOSCube.LoadAdmobIOSSuccess));
        TapAdvert(world.OpenConfirmation(AdWatchPosition.SpeedUpAll));
        Send(nameof(IOSCube.ShowAdmobFromIOS));
        Send(nameof(IOSCube.CloseAdmobIOSFinish));

        Assert.Equal((0, 0), Counts());
        Assert.Contains("no_rew_can", world.Toasts);
    }

    [Theory(DisplayName = "A failed load takes a pooled unit out of the pool; messages of another id or an unknown name change nothing.")]
    [InlineData(nameof(IOSCube.LoadAdmobIOSFail), "ios", false)]
    [InlineData(nameof(IOSCube.LoadAdmobIOSFail), "other", true)]
    [InlineData(nameof(IOSCube.ShowAdmobFromIOS), "other", true)]
    [InlineData("LoadAdmobIOSDone", "ios", true)]
    public void Messages_act_only_on_their_unit(string message, string id, bool stillPooled)
    {
        // Each row starts with the unit pooled, so a message that is wrongly accepted shows as a
        // lost unit or a current adapter.
        Send(nameof(IOSCube.LoadAdmobIOSSuccess));

        Send(message, id);

        Assert.Equal(stillPooled, world.Pooled.Contains("ios"));
        Assert.Null(world.Pool.currentIOSAdapter);
    }
}

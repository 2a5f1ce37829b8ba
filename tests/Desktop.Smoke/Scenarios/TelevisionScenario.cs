using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the television and its channels.</summary>
internal static class TelevisionScenario
{
    // the television bought in the restaurant on its money channel, that channel's panel opened by a tap, the super pack under its confetti and the cheats pack
    public static int ShootTelevision(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (EquipmentManager.Instance?.GetEquipment(Television.EquipmentIndex) is not Television tv)
        {
            Console.WriteLine("smoke: the restaurant has no television: FAILED");
            return 1;
        }

        // after a pause the first-change list puts on the money channel on login day 1, the cheats pack on day 3 and the super pack on day 4
        var loginDays = PlayerData.LoginDays;
        tv.UpdateLevel(Math.Max(tv.level, 0), false);
        void PutOn(int day)
        {
            tv.currentChannel = ChannelType.Wait;
            PlayerData.IsFirstTVChange = true;
            PlayerData.LoginDays = day;
            tv.ChangeChannel(false);
        }

        PutOn(1);
        var failed = smoke.Shot("tv.png", 50);
        smoke.TapObject(tv.GameObject, "the television");
        failed += smoke.Shot("tv-money.png", 40);
        if (panels.GetTopPanel() is not TVGetMoneyPanel)
        {
            Console.WriteLine($"smoke: a tap on the television's {tv.currentChannel} channel opened no money panel: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        PutOn(4);
        smoke.TapObject(tv.GameObject, "the television");
        failed += smoke.Shot("tv-pack.png", 110);
        if (panels.GetTopPanel() is not TVSupertpackPanel)
        {
            Console.WriteLine("smoke: a tap on the television's super pack opened no pack: FAILED");
            failed++;
        }

        // with a pack's icon showing the television draws its channels by weight, so the icon goes first
        panels.BackToMainPanel();
        MainPanel.Instance?.TakeOffer(OfferKind.Supertpack);
        PutOn(3);
        smoke.TapObject(tv.GameObject, "the television");
        failed += smoke.Shot("tv-cheats.png", 40);
        if (panels.GetTopPanel() is not TVCheatsPackagePanel)
        {
            Console.WriteLine($"smoke: a tap on the television's {tv.currentChannel} channel opened no cheats pack: FAILED");
            failed++;
        }

        panels.BackToMainPanel();
        PlayerData.LoginDays = loginDays;

        return failed;
    }

    // the television's wheel before and after ten draws, the memory game face up, in play and given up, the exchange and the shopping channel
    public static int ShootTvGames(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (EquipmentManager.Instance?.GetEquipment(Television.EquipmentIndex) is not Television tv)
        {
            Console.WriteLine("smoke: the restaurant has no television for its games: FAILED");
            return 1;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        PlayerData.Diamond += 60;
        var failed = Watch(smoke, tv, ChannelType.Lottery);
        failed += smoke.Expect<TVLotteryPanel>("the lottery wheel's channel");
        failed += smoke.Shot("tv-lottery.png", 40);
        if (panels.GetTopPanel() is TVLotteryPanel wheel)
        {
            smoke.Tap(wheel, "Frame/TenTimes");
            failed += smoke.Shot("tv-lottery-spin.png", 90);
            failed += smoke.Shot("tv-lottery-won.png", 360);
            smoke.Tap(wheel, "Result/Panel/Get");
            smoke.Steps(80);
        }

        panels.BackToMainPanel();
        failed += Watch(smoke, tv, ChannelType.Game);
        failed += smoke.Expect<MasterOfMemoryPanel>("the memory game's channel");
        failed += smoke.Shot("tv-memory.png", 90);
        if (panels.GetTopPanel() is MasterOfMemoryPanel game)
        {
            smoke.Steps(330);
            var pair = game.cards.Select((c, i) => (c.IconIndex, i)).GroupBy(c => c.IconIndex).First().Select(c => c.i).Take(2).ToList();
            foreach (var position in pair.Append(pair[0] == 0 ? 1 : 0).Distinct().Take(3))
            {
                smoke.Tap(game, "Frame/Cards/" + position);
                smoke.Steps(20);
            }

            failed += smoke.Shot("tv-memory-play.png", 10);
            smoke.Tap(game, "Frame/GiveUp");
            failed += smoke.Shot("tv-memory-give-up.png", 30);
        }

        panels.BackToMainPanel();
        failed += Watch(smoke, tv, ChannelType.Exchange);
        failed += smoke.Expect<TVExchangePanel>("the exchange's channel");
        failed += smoke.Shot("tv-exchange.png", 40);
        panels.BackToMainPanel();
        failed += Watch(smoke, tv, ChannelType.Shopping);
        failed += smoke.Expect<TVShoppingPanel>("the shopping channel");
        failed += smoke.Shot("tv-shopping.png", 40);
        panels.BackToMainPanel();
        return failed;
    }

    // the television shows the channel, as its own draw would put it on, and the player taps it; 1 when it cannot be tapped
    private static int Watch(SmokeSession smoke, Television tv, ChannelType channel)
    {
        tv.currentChannel = channel;
        return smoke.TapObject(tv.GameObject, $"the television on its {channel} channel") ? 0 : 1;
    }
}

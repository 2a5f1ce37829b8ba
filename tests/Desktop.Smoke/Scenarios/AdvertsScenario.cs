using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Services.Online;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the adverts as the shipped configuration serves them.</summary>
internal static class AdvertsScenario
{
    /// <summary>Game seconds the game's own advert may take to load once the network has no fill: its unit's period and a little.</summary>
    public const float LocalAdvertWait = 110;

    /// <summary>Game seconds of one frame while waiting for the game's own advert.</summary>
    public const float WaitFrame = 0.25f;

    // the adverts as the shipped configuration serves them: the kitchen's speed-up from the cooking panel, its
    // confirmation, the network's advert with its overlay, paid with both panels closed; then, while the network has
    // no fill, the game's own advert, which takes over after its unit's period
    public static int ShootAdverts(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (ADPool.Instance is not { } pool)
        {
            Console.WriteLine("smoke: no ad pool: FAILED");
            return 1;
        }

        var allowed = RemoteParams.GetInstance().IsAllowLoadAD();
        Console.WriteLine($"smoke: adverts allowed {allowed}, units {string.Join(", ", pool.allUnits.Select(u => $"{u.platform} {u.id}"))}");
        if (!allowed)
        {
            Console.WriteLine("smoke: the shipped configuration does not allow adverts: FAILED");
            return 1;
        }

        var failed = smoke.StepUntil(pool.IsHaveAD, 600, "no advert of the shipped configuration loaded");
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (KitchenScenario.OpenCooking(smoke) is not { } kitchen)
        {
            return failed + 1;
        }

        smoke.Tap(kitchen, "Frame/SpeedUp");
        failed += smoke.Shot("ad-confirm.png", 40);
        if (panels.GetTopPanel() is not ADSureWatchPanel { watchPosition: AdWatchPosition.CookingSpeedUp } confirm)
        {
            Console.WriteLine($"smoke: the kitchen's speed-up opened {panels.GetTopPanel()?.GetType().Name} in place of its advert's confirmation: FAILED");
            panels.BackToMainPanel();
            return failed + 1;
        }

        failed += ExpectAdvertReady(confirm);
        smoke.Tap(confirm, "Frame/AdButton");
        failed += smoke.Shot("ad-network.png", 120);
        if (StandInAdOverlay.Current == null)
        {
            Console.WriteLine("smoke: the network's advert shows no overlay: FAILED");
            failed++;
        }

        failed += smoke.Shot("ad-network-ended.png", 300);
        var top = panels.GetTopPanel();
        var paid = DishManager.Instance is { isSpeedUp: true } && top is MainPanel;
        Console.WriteLine($"smoke: the kitchen's advert ended: overlay {(StandInAdOverlay.Current == null ? "gone" : "left")}, dishes sped up and {top?.GetType().Name} on top: {(paid && StandInAdOverlay.Current == null ? "ok" : "FAILED")}");
        if (!paid || StandInAdOverlay.Current != null)
        {
            failed++;
        }

        failed += ShootLocalAdvert(smoke, pool);
        panels.BackToMainPanel();
        return failed;
    }

    // the network stops filling: its units fail their next loads, the advert already loaded is watched, and the game's
    // own advert loads at its unit's next period and plays on the next tap (the kitchen's confirmation, never free)
    private static int ShootLocalAdvert(SmokeSession smoke, ADPool pool)
    {
        if (NetworkAdapter.Sdk is not StandInAdNetwork network)
        {
            Console.WriteLine("smoke: a real ad network is installed; the game's own advert is not shot");
            return 0;
        }

        var panels = UIPanelManager.Instance;
        var scripts = pool.allUnits.Where(u => u.platform != Platform.Local).Select(u => u.id).Distinct().ToDictionary(id => id, network.ScriptOf);
        foreach (var (id, script) in scripts)
        {
            network.Script(id, script with { LoadError = "no fill" });
        }

        try
        {
            var failed = 0;
            if (pool.LoadedUnits.Any(u => u.platform != Platform.Local))
            {
                ADSureWatchPanel.Open(AdWatchPosition.CookingSpeedUp);
                smoke.Steps(40);
                if (panels.GetTopPanel() is ADSureWatchPanel drain)
                {
                    smoke.Tap(drain, "Frame/AdButton");
                }

                smoke.Steps(420);
                panels.BackToMainPanel();
            }

            // the wait is fast-forwarded in long frames, four of which make the pool's one-second pass exactly
            for (var waited = 0f; waited < LocalAdvertWait && !pool.LoadedUnits.Any(u => u.platform == Platform.Local); waited += WaitFrame)
            {
                smoke.Step(WaitFrame);
            }

            if (!pool.LoadedUnits.Any(u => u.platform == Platform.Local))
            {
                Console.WriteLine($"smoke: the game's own advert did not load within {LocalAdvertWait} s of no fill: FAILED");
                return 1;
            }

            ADSureWatchPanel.Open(AdWatchPosition.CookingSpeedUp);
            smoke.Steps(40);
            if (panels.GetTopPanel() is not ADSureWatchPanel confirm)
            {
                Console.WriteLine("smoke: the advert confirmation did not open: FAILED");
                return 1;
            }

            failed += ExpectAdvertReady(confirm);
            smoke.Tap(confirm, "Frame/AdButton");
            failed += smoke.Shot("ad-local.png", 60);
            if (GameObject.Find("LocalADPanel")?.GetComponent<UILocalAD>() is not { } local)
            {
                Console.WriteLine($"smoke: the advert button (pool holding {pool.LoadedUnits.Count}) played no local advert: FAILED");
                return failed + 1;
            }

            smoke.Steps((int)((local.remainTime + 1) * 60));
            smoke.Tap(local, "Close");
            smoke.Steps(30);
            if (panels.GetTopPanel() is ADSureWatchPanel)
            {
                Console.WriteLine("smoke: the game's own advert played out but its reward closed no confirmation: FAILED");
                failed++;
            }

            return failed;
        }
        finally
        {
            foreach (var (id, script) in scripts)
            {
                network.Script(id, script);
            }
        }
    }

    // the confirmation's advert button is usable and says so, not "loading"
    private static int ExpectAdvertReady(ADSureWatchPanel confirm)
    {
        var button = confirm.adButton?.GetComponent<Button>();
        var label = confirm.adButton?.GameObject.FindChild("Text")?.GetComponent<UiText>()?.Value;
        var ready = button is { Interactable: true } && label != GameManagerLinks.Translate("loa");
        Console.WriteLine($"smoke: the advert button reads \"{label}\": {(ready ? "ok" : "FAILED")}");
        return ready ? 0 : 1;
    }
}

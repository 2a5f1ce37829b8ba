using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the login against the stand-in servers.</summary>
internal static class OnlineScenario
{
    // the login panel opened from the main screen and its button tapped, against the servers the settings name
    // (tests/smoke.sh starts the stand-in); without a Graph server and a test user there is nothing to log in to
    public static int ShootLogin(SmokeSession smoke)
    {
        var account = AccountSettings.Read();
        if (account.GraphServer == "" || account.TestUser == "")
        {
            Console.WriteLine("smoke: no Graph server or test user is set; the login panel is not shot");
            return 0;
        }

        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (panels.GetTopPanel() is not MainPanel main)
        {
            Console.WriteLine("smoke: the main panel is not on top for the login: FAILED");
            return 1;
        }

        smoke.Tap(main, "TopRight/Login");
        smoke.Steps(40);
        if (panels.GetTopPanel() is not FacebookLoginPanel login)
        {
            Console.WriteLine("smoke: the login button opened no login panel: FAILED");
            return 1;
        }

        smoke.Tap(login, "Frame/Login");

        // the login, the profile, the account and the picture come over the network: real time passes with the clock held
        smoke.WaitOffClock(() => login.picture?.Sprite?.Texture.Name == "FacebookPicture", TimeSpan.FromSeconds(6));

        var failed = smoke.Shot("online-login.png", 30);
        var shown = login.name?.Value ?? "";
        if (login.picture?.Sprite?.Texture.Name != "FacebookPicture" || shown == "")
        {
            Console.WriteLine($"smoke: the login shows no social name or picture (name \"{shown}\"): FAILED");
            failed++;
        }
        else
        {
            Console.WriteLine($"smoke: logged in as \"{shown}\"");
        }

        // the account's registration and the save's upload finish before the window closes
        smoke.WaitOffClock(() => S3Manager.Instance is { IsBusy: false, LastRoutine: not null }, TimeSpan.FromSeconds(3));

        panels.BackToMainPanel();
        return failed;
    }
}

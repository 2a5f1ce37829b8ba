using FarmShop.Engine.Core;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>A running game with the social login over the desktop's stand-in SDK, pointed at a stand-in server on 127.0.0.1.</summary>
public sealed class SocialLoginWorld : IDisposable
{
    public const string TestUser = "42";

    /// <param name="settingsFile">A settings file the game reads instead of the in-memory settings; the cloud copy then
    /// reads its settings from it as the game does.</param>
    /// <param name="server">The stand-in to use, when the test made it first.</param>
    public SocialLoginWorld(string testUser = TestUser, Engine.Storage.SettingsStore? settingsFile = null, StandInServer? server = null)
    {
        Server = server ?? new StandInServer();
        if (settingsFile != null)
        {
            Engine.Storage.Settings.Use(settingsFile);
        }

        Server.Social.Users[TestUser] = "Ada Farmer";
        var settings = new AccountSettings { AccountServer = Server.Address, GraphServer = Server.Address + "/graph", TestUser = testUser };
        UserAccountService.Use(new UserAccountService(Server.Address, Http));
        FacebookManager.SdkFactory = () => new StandInSocialSdk(settings, Http);
        FacebookPicture.Http = Http;
        S3Manager.Settings = settingsFile == null ? new CloudSaveSettings() : null;
        S3Manager.SaveReload = null;
        Manager = Panels.Session.Add<FacebookManager>();
        Panels.Session.Host.StepFrames(2);
    }

    public StandInServer Server { get; }

    public HttpService Http { get; } = new(TimeSpan.FromSeconds(5));

    public LogCapture Logs { get; } = new();

    public OnlinePanelWorld Panels { get; } = new();

    public FacebookManager Manager { get; }

    /// <summary>Logs in and waits until the account lookup has been answered and handled.</summary>
    public bool Login(Action? callback = null)
    {
        var handled = Handled();
        Manager.LoginFacebook(callback);
        return Step(() => Handled() > handled);
    }

    private int Handled() => Logs.Lines.Count(l => l.Message.Contains("QueryUserInfoByFoocebookId data", StringComparison.Ordinal));

    public bool Logged(string text) => Logs.Lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    public bool Step(Func<bool> until)
    {
        var host = Panels.Session.Host;
        for (var i = 0; i < 400; i++)
        {
            host.StepFrames();
            if (until())
            {
                host.StepFrames(3);
                return true;
            }

            Thread.Sleep(5);
        }

        return false;
    }

    public void Dispose()
    {
        FacebookManager.SdkFactory = () => new StandInSocialSdk(AccountSettings.Read());
        UserAccountService.Use(null);
        FacebookPicture.Http = HttpService.GetInstance();
        S3Manager.Settings = null;
        Logs.Dispose();
        Panels.Dispose();
        Server.Dispose();
    }
}

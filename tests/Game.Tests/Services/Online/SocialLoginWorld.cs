using FarmShop.Engine.Core;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>A running game with the social login over the desktop's stand-in SDK, pointed at a stand-in server on 127.0.0.1.</summary>
public sealed class SocialLoginWorld : IDisposable
{
    public const string TestUser = "42";

    public SocialLoginWorld(string testUser = TestUser)
    {
        Server.Social.Users[TestUser] = "Ada Farmer";
        var settings = new AccountSettings { AccountServer = Server.Address, GraphServer = Server.Address + "/graph", TestUser = testUser };
        UserAccountService.Use(new UserAccountService(Server.Address, Http));
        FacebookManager.SdkFactory = () => new StandInSocialSdk(settings, Http);
        FacebookPicture.Http = Http;
        S3Manager.Settings = new CloudSaveSettings();
        S3Manager.SaveReload = null;
        Manager = Panels.Session.Add<FacebookManager>();
        Panels.Session.Host.StepFrames(2);
    }

    public StandInServer Server { get; } = new();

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

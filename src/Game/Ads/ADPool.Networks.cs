using FarmShop.Engine.Logging;

namespace FarmShop.Game.Ads;

/// <summary>The pool's side of the game manager's calls: the networks' start and the pause glue.</summary>
public sealed partial class ADPool
{
    /// <summary>Pays the advert rewards the last run left owed, then starts Audience Network, Vungle, AdMob and Pangle with their ids from the settings, then the pool.</summary>
    public void InitAdNetworks()
    {
        // the game is loaded: what the last run earned and did not live to pay is paid before any new advert
        OwedAdvertRewards.PayLeftOver();
        var sdk = NetworkAdapter.Sdk;
        sdk.Start(Platform.Fb, "");
        sdk.Start(Platform.Vungle, ADConst.GetVungleAppID());
        sdk.Start(Platform.Admob, "");
        sdk.Start(Platform.Pangle, ADConst.GetPangleAppID());
        InitPool();
    }

    /// <summary>Passes the pause state to MoPub.</summary>
    public void AppPauseForMopub(bool paused) => NetworkAdapter.Sdk.SetPaused(Platform.Mopub, paused);

    /// <summary>Passes the pause state to ironSource through its manager.</summary>
    public void AppPauseForIronSource(bool paused)
    {
        if (IronSourceAdManager.Instance is { } manager)
        {
            manager.AppPauseForIronSource(paused);
        }
        else
        {
            Log.Info("Ironsource: AppPauseForIronSource = " + paused + " (no manager)");
        }
    }

    /// <summary>Pauses (true) or resumes (false) Vungle.</summary>
    public void AppPauseForVungle(bool paused) => NetworkAdapter.Sdk.SetPaused(Platform.Vungle, paused);
}

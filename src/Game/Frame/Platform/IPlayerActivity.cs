
namespace FarmShop.Game.Frame.Platform;

/// <summary>The application's main activity as the platform bridge offers it; absent on the desktop.</summary>
public interface IPlayerActivity
{
    /// <summary>Calls one of the activity's text methods without arguments ("getReffer", "getInstaller").</summary>
    string CallText(string method);

    /// <summary>The package's version code, from the package manager's information.</summary>
    int GetVersionCode();
}

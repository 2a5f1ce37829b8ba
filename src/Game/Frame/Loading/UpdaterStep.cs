
namespace FarmShop.Game.Frame.Loading;

/// <summary>Where the asset update stands.</summary>
public enum UpdaterStep
{
    /// <summary>Made, no check begun.</summary>
    Wait = 0,

    /// <summary>The check has begun; the packaged assets are compared.</summary>
    Copy = 1,

    /// <summary>The packaged assets are newer than the local ones and are being copied.</summary>
    Coping = 2,

    /// <summary>The local assets are current with the package; the server is asked.</summary>
    Versions = 3,

    /// <summary>The server has a newer version; its files are queued.</summary>
    Prepared = 4,

    /// <summary>The files are downloading.</summary>
    Download = 5,
}

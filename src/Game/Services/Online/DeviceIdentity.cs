using System.Runtime.InteropServices;
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Services.Online;

/// <summary>What the envelopes say about the device: its identifier, the application, the system and the model.</summary>
public sealed record DeviceIdentity(string DeviceId, string PackageName, string OsVersion, string DeviceModel)
{
    /// <summary>The settings key of the desktop's own device identifier.</summary>
    public const string DeviceIdKey = "onlineDeviceId";

    /// <summary>How many characters of the identifier a build outside release mode keeps.</summary>
    public const int ShortIdLength = 7;

    /// <summary>
    /// This device as the desktop knows it: a random identifier made once and kept in the settings (the machine's
    /// name is not sent), the system's description and a plain model text. Outside release mode the identifier is cut.
    /// </summary>
    public static DeviceIdentity ForThisDevice(bool releaseMode)
    {
        var id = Settings.GetString(DeviceIdKey, "");
        if (id == "")
        {
            id = Guid.NewGuid().ToString("N");
            Settings.SetString(DeviceIdKey, id);
        }

        return new DeviceIdentity(id, AppInfo.ApplicationId, RuntimeInformation.OSDescription, "desktop").ForMode(releaseMode);
    }

    /// <summary>This identity with the identifier cut to its first 7 characters outside release mode.</summary>
    public DeviceIdentity ForMode(bool releaseMode) =>
        releaseMode || DeviceId.Length <= ShortIdLength ? this : this with { DeviceId = DeviceId[..ShortIdLength] };
}

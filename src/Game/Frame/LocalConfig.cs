using System.Text.Json;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame;

/// <summary>The local configuration asset "LocalConfig": the default server parameter texts used until the server has sent its own.</summary>
public sealed class LocalConfig
{
    /// <summary>The resource path of the asset.</summary>
    public const string ResourcePath = "LocalConfig";

    /// <summary>A configuration without parameters, used when the asset is missing or unreadable.</summary>
    public static readonly LocalConfig Empty = new("", "");

    /// <summary>Makes a configuration of the two parameter texts.</summary>
    public LocalConfig(string paramsConfig, string paramsConfigIOS)
    {
        this.paramsConfig = paramsConfig;
        this.paramsConfigIOS = paramsConfigIOS;
    }

#pragma warning disable IDE1006 // the asset's field names
    /// <summary>The default server parameter JSON for Android (and the desktop).</summary>
    public string paramsConfig { get; }

    /// <summary>The default server parameter JSON for iOS.</summary>
    public string paramsConfigIOS { get; }
#pragma warning restore IDE1006

    /// <summary>
    /// Reads the asset's JSON text (an object with the texts "paramsConfig" and "paramsConfigIOS"). A missing or
    /// unreadable asset gives <see cref="Empty"/> with one log line.
    /// </summary>
    public static LocalConfig Load(Func<string, string?> loadText)
    {
        var text = loadText(ResourcePath);
        if (text == null)
        {
            Log.Warning($"The local configuration \"{ResourcePath}\" is missing; the default server parameters are empty.");
            return Empty;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            return new LocalConfig(Text(root, nameof(paramsConfig)), Text(root, nameof(paramsConfigIOS)));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Warning($"The local configuration \"{ResourcePath}\" is unreadable; the default server parameters are empty.", e);
            return Empty;
        }
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Typed reads of the parameter configuration: the server's stored text, or the local default before any fetch.
/// No read fails: a missing key, an absent configuration or a value that does not convert gives the default.
/// Game thread only.
/// </summary>
public sealed class RemoteParams
{
    private static RemoteParams? instance;

    private RemoteParams()
    {
    }

    /// <summary>The parsed configuration; null until a text parsed.</summary>
    public JsonObject? ParamsObject { get; private set; }

    /// <summary>The one instance, created (and read) on first use.</summary>
    public static RemoteParams GetInstance()
    {
        if (instance == null)
        {
            instance = new RemoteParams();
            instance.initData();
        }

        return instance;
    }

    /// <summary>The longest parameter text the game takes, in characters; the game's own is a few hundred.</summary>
    public const int MaxConfigLength = 256 * 1024;

    /// <summary>
    /// Reads <paramref name="text"/> as a parameter configuration, wholly: a JSON object of at most
    /// <see cref="MaxConfigLength"/> characters that names no member twice at any depth (such an object parses but
    /// throws at its first read). Null when it is none, with the reason in <paramref name="problem"/>.
    /// </summary>
    public static JsonObject? Read(string text, out string problem)
    {
        if (text.Length > MaxConfigLength)
        {
            problem = $"it is {text.Length} characters long, over the {MaxConfigLength} taken";
            return null;
        }

        try
        {
            if (EnvelopeJson.Parse(text) is JsonObject parsed)
            {
                problem = "";
                return parsed;
            }

            problem = "it is no JSON object";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }

        return null;
    }

#pragma warning disable IDE1006 // the reads keep the names the game calls them by
    /// <summary>
    /// Re-reads the stored configuration text. A stored text that does not read counts as none: it is forgotten with
    /// its fetch time (so the next start fetches again) and the local default is read in its place.
    /// </summary>
    public void initData()
    {
        var text = CUtils.ServerParamsConfig;
        if (CUtils.HasServerParamsConfig && Read(text, out var problem) == null)
        {
            Log.Warning("RemoteParams: the stored configuration cannot be read (" + problem + "); it counts as none, and the local one is read.");
            CUtils.ForgetServerParamsConfig();
            text = CUtils.ServerParamsConfig;
        }

        initData(text);
    }

    /// <summary>Reads <paramref name="text"/> as the configuration; a text that is no configuration (<see cref="Read"/>) keeps the previous one.</summary>
    public void initData(string text)
    {
        if (Read(text, out var problem) is not { } parsed)
        {
            Log.Warning("RemoteParams: the configuration cannot be read; the previous one stays: " + problem);
            return;
        }

        ParamsObject = parsed;
        Log.Debug("PelmoData data = " + LogText.Quote(parsed.ToJsonString()));
    }

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public int getInt(string key, int defaultValue) =>
        Read<int>(key, v => Number(v) is { } d && d >= int.MinValue && d <= int.MaxValue ? (int)d : null) ?? defaultValue;

    /// <summary>The real number under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public double getDouble(string key, double defaultValue) => Read<double>(key, Number) ?? defaultValue;

    /// <summary>The boolean under <paramref name="key"/> (true/false or their texts), or <paramref name="defaultValue"/>.</summary>
    public bool getBoolean(string key, bool defaultValue) => Read<bool>(key, v => v.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.String when bool.TryParse(v.GetValue<string>(), out var b) => b,
        _ => null,
    }) ?? defaultValue;

    /// <summary>The text under <paramref name="key"/> (any value as its text), or <paramref name="defaultValue"/>.</summary>
    public string getString(string key, string defaultValue)
    {
        var node = ParamsObject?[key];
        return node switch
        {
            null => defaultValue,
            JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
            _ => node.ToJsonString(),
        };
    }
#pragma warning restore IDE1006

    /// <summary>True when "IsAllowLoadAD" reads as the text "1".</summary>
    public bool IsAllowLoadAD() => getString("IsAllowLoadAD", "0") == "1";

    /// <summary>The daily limit of shown ads ("AdDailyUpperLimit", 999).</summary>
    public int GetAdDailyUpperLimit() => getInt("AdDailyUpperLimit", 999);

    /// <summary>The ad error count ("ADErrorCount", 5).</summary>
    public int ADErrorCount() => getInt("ADErrorCount", 5);

    /// <summary>True when the whole days since the first launch reach "IsShowBanner" (1).</summary>
    public bool IsShowBanner() => TimeHelper.GetDay(PlayerData.FirstLaunchTime) >= getInt("IsShowBanner", 1);

    /// <summary>True when "CDKeySwitch" is 1: the settings panel offers the gift-code entry.</summary>
    public bool ShowCDK() => getInt("CDKeySwitch", 0) == 1;

    /// <summary>The ad interval; always 0.</summary>
    public int GetadInterval() => 0;

    /// <summary>
    /// The ad units: the local unit first, then each unit of "adpool" in order (none in tester mode). A unit of an
    /// unknown platform or type is dropped; a unit that cannot be read ends the list there, with a log line.
    /// </summary>
    public List<AdPoolUnit> GetAdPool(bool? testerMode = null)
    {
        List<AdPoolUnit> units = [AdPoolUnit.Local];
        if (testerMode ?? TestManager.IsTesterMode)
        {
            return units;
        }

        try
        {
            var pool = ParamsObject?["adpool"] as JsonObject ?? throw new FormatException("there is no adpool object");
            foreach (var (_, value) in pool)
            {
                if (value is not JsonObject unit)
                {
                    continue;
                }

                var platform = Named<AdPoolPlatform>(Text(unit, "platform"), AdPoolPlatform.Local);
                var type = Named<AdPoolType>(Text(unit, "adtype"), null);
                if (platform == null || type == null)
                {
                    // the server's list is not trusted: a network or kind we cannot serve is dropped, not guessed
                    Log.Warning($"PelmoJson: the ad unit {Text(unit, "id")} of platform \"{Text(unit, "platform")}\" and type \"{Text(unit, "adtype")}\" is dropped.");
                    continue;
                }

                units.Add(new AdPoolUnit(
                    platform.Value,
                    type.Value,
                    Text(unit, "id"),
                    Integer(unit, "showpriority"),
                    Integer(unit, "period"),
                    Integer(unit, "loadedad")));
            }
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or OverflowException)
        {
            Log.Warning("PelmoJson Exception = " + e.Message);
        }

        return units;
    }

    // the name compared without case; numbers and unknown names (and the local network) give none
    private static T? Named<T>(string text, T? excluded)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            if (string.Equals(value.ToString(), text, StringComparison.OrdinalIgnoreCase) && !value.Equals(excluded))
            {
                return value;
            }
        }

        return null;
    }

    private T? Read<T>(string key, Func<JsonValue, T?> convert)
        where T : struct
    {
        try
        {
            return ParamsObject?[key] is JsonValue value ? convert(value) : null;
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static double? Number(JsonValue value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => value.GetValue<double>(),
        JsonValueKind.String when double.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) => d,
        _ => null,
    };

    private static string Text(JsonObject unit, string key) => unit[key] switch
    {
        null => throw new FormatException($"an ad unit has no \"{key}\""),
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        var node => node.ToJsonString(),
    };

    private static int Integer(JsonObject unit, string key) =>
        unit[key] is JsonValue v && Number(v) is { } d && d >= int.MinValue && d <= int.MaxValue
            ? (int)d
            : throw new FormatException($"an ad unit's \"{key}\" is no integer");
}

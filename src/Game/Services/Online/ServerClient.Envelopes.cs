using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Services.Online;

/// <summary>The request envelopes: the inner fields of each request, in the order the servers read them, sealed in two form fields.</summary>
public sealed partial class ServerClient
{
    /// <summary>The form field that carries the encrypted inner JSON.</summary>
    public const string DataField = "dataaesjiami";

    /// <summary>The form field that carries the signature.</summary>
    public const string SignatureField = "newmd5";

    /// <summary>
    /// The "newmd5" signature: the MD5 of the client id followed by the envelope key. The servers' protocol fixes it;
    /// it is the same on every request, so it tells the server which key to use and proves nothing about the sender.
    /// </summary>
    public string Signature => CryptoUtil.MD5Encrypt(ClientId.ToString(System.Globalization.CultureInfo.InvariantCulture) + settings.EnvelopeKey);

    /// <summary>The "get_config" envelope.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> BuildConfigParams()
    {
        var inner = BaseFields("action", "get_config");
        inner.Add(Field("first_time", SaveText.Format(CUtils.FirstServerTime)));
        return Seal(inner);
    }

    /// <summary>The "get_timestamp" envelope.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> BuildTimestampParams() => Seal(BaseFields("action", "get_timestamp"));

    /// <summary>The "aid_sig_base" envelope (kind 1) or the "aid_sig_ch" envelope (kind 2).</summary>
    public IReadOnlyList<KeyValuePair<string, string>> BuildSignatureParams(int kind)
    {
        var install = AndroidInstallInfo.GetInstance();
        List<KeyValuePair<string, string?>> inner =
        [
            Field("type", kind == 1 ? "aid_sig_base" : "aid_sig_ch"),
            .. CommonFields(),
            Field("osver", Identity.OsVersion),
            Field("model", Identity.DeviceModel),
            Field("gaid", ""),
            Field("new_user", SaveText.Format(CUtils.IsNewUser)),
            Field("referrer", install.getReffer()),
            Field("return_ch", "1"),
        ];
        if (kind != 1)
        {
            inner.Add(Field("nolog", "0"));
            inner.Add(Field("install_source", install.getInstaller()));
        }

        return Seal(inner);
    }

    /// <summary>The "event_log" envelope of <paramref name="batch"/>, the events in queue order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> BuildEventLogParams(IReadOnlyList<GameEvent> batch)
    {
        var inner = BaseFields("action", "event_log");
        inner.Add(Field("map", GameEvent.PostedForm(batch)));
        return Seal(inner);
    }

    /// <summary>The inner fields that every "action" request starts with, up to "model_code".</summary>
    private List<KeyValuePair<string, string?>> BaseFields(string key, string value) =>
    [
        Field(key, value),
        .. CommonFields(),
        Field("timezone", ""),
        Field("pkg_name", Identity.PackageName),
        Field("os_ver", Identity.OsVersion),
        Field("model_code", Identity.DeviceModel),
    ];

    private IEnumerable<KeyValuePair<string, string?>> CommonFields() =>
    [
        Field("cid", SaveText.Format(ClientId)),
        Field("ch", Channel),
        Field("sub_ch", SubChannel),
        Field("aid", Identity.DeviceId),
        Field("ver", SaveText.Format(VersionCode)),
    ];

    private static KeyValuePair<string, string?> Field(string key, string? value) => new(key, value);

    private List<KeyValuePair<string, string>> Seal(List<KeyValuePair<string, string?>> inner)
    {
        if (!IsOnline)
        {
            // offline there is no key to seal with, and nothing is sent anyway
            return [];
        }

        var json = EnvelopeJson.Object(inner);
        Detail("basedata:" + json);
        return
        [
            new(DataField, CryptoUtil.AesEncrypt(json, settings.EnvelopeKey) ?? ""),
            new(SignatureField, Signature),
        ];
    }

    // the event box answers a ServerResponse; only a status code of 0 accepts the batch
    private async Task<bool> PostEventsAsync(IReadOnlyList<GameEvent> batch)
    {
        var reply = await Post("reportEvent", settings.EventBoxUrl, BuildEventLogParams(batch)).ConfigureAwait(false);
        if (reply == null)
        {
            return false;
        }

        try
        {
            var code = EnvelopeJson.Parse(reply)?["status"]?["code"]?.GetValue<int>();
            if (code == 0)
            {
                return true;
            }

            Log.Warning($"reportEvent: the event box refused the batch (code {code?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}); it is kept.");
            return false;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Warning("reportEvent: the reply cannot be read; the batch is kept: " + e.Message);
            return false;
        }
    }
}

/*
 * Turns each updater callback into one line in Calls, in the order received, so a test can compare
 * a whole run with a list of strings.
 */
using System.Globalization;
using FarmShop.Game.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>Records what the updater tells the loading screen, as short lines.</summary>
public sealed class RecordingListener : UpdateListener
{
    public List<string> Calls { get; } = [];

    public bool Completed => Calls.Contains("complete");

    /// <summary>
    /// The prefix is cut off, so "message upd" comes back as "upd".
    /// </summary>
    public IEnumerable<string> Messages => Calls.Where(c => c.StartsWith("message ", StringComparison.Ordinal)).Select(c => c["message ".Length..]);

    public void OnStart() => Calls.Add("start");

    /// <summary>
    /// At most three decimals and the invariant culture keep lines the same on every machine: 1/3
    /// gives "copy 0.333" and 1 gives "copy 1".
    /// </summary>
    public void OnCopy(float progress) => Calls.Add("copy " + progress.ToString("0.###", CultureInfo.InvariantCulture));

    public void OnUpdate(float progress) => Calls.Add("update " + progress.ToString("0.###", CultureInfo.InvariantCulture));

    public void OnMessage(string message) => Calls.Add("message " + message);

    public void OnVersion(string version) => Calls.Add("version " + version);

    public void OnComplete() => Calls.Add("complete");
}

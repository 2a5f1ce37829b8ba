using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// What the channel panels ask of the television: whether it remembers a panel and the change to its next channel.
/// Until a television stands in the scene no panel is remembered and a change is only logged.
/// </summary>
public static class TelevisionChannel
{
    /// <summary>Whether <paramref name="panel"/> is the panel the television shows again on its next tap.</summary>
    public static bool IsRemembered(BasePanel panel) => false;

    /// <summary>Ends the channel that is on: the television goes on to its next one.</summary>
    public static void ChangeChannel() => Log.Info("TelevisionChannel: no television in the scene; the channel stays.");
}

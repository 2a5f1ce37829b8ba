using FarmShop.Game.Data;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.Boot.Census;

public sealed partial class ControlCensus
{
    // what a tap on the television opens is its channel's panel: the set is held on each channel in turn and tapped
    private void TuneEveryChannel()
    {
        var restaurant = new CensusRoute(CensusPlace.All[0], [], [typeof(MainPanel)]);
        var channels = Television.Instance?.channelData.Select(c => c.channelType).Where(c => c != ChannelType.Wait).Distinct().ToList() ?? [];
        foreach (var channel in channels)
        {
            var tuned = restaurant with { Hold = ($"the television on {channel}", () => Hold(channel)) };
            if (!Reach(tuned))
            {
                continue;
            }

            var key = Controls().FirstOrDefault(c => c.Target.GetComponent<TelevisionTap>() != null)?.Key;
            if (key == null)
            {
                Notes.Add($"the television is not there to tap on {channel}");
                continue;
            }

            TapOnce(tuned, key, 0, ResultOf(key, tuned));
        }

        ReleaseTelevision();
    }

    private static void Hold(ChannelType channel)
    {
        if (Television.Instance is { } television)
        {
            television.currentChannel = channel;
            television.channelTimeLeft = float.MaxValue;
        }
    }

    // the set changes channel again on its own clock
    private static void ReleaseTelevision()
    {
        if (Television.Instance is { channelTimeLeft: float.MaxValue } television)
        {
            television.channelTimeLeft = Television.MinWait;
        }
    }
}

using FarmShop.Game.Data;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.Boot.Census;

public sealed partial class ControlCensus
{
    // what a tap on the television opens is its channel's panel: the set is tuned to each channel in turn and tapped
    private void TuneEveryChannel()
    {
        var restaurant = new CensusRoute(CensusPlace.All[0], [], [typeof(MainPanel)]);
        var channels = Television.Instance?.channelData.Select(c => c.channelType).Where(c => c != ChannelType.Wait).Distinct().ToList() ?? [];
        foreach (var channel in channels)
        {
            var tuned = restaurant with { Hold = ($"the television on {channel}", () => Tune(channel)) };
            if (!ReachTuned(tuned, channel))
            {
                continue;
            }

            if (Television.Instance is { } set && set.currentChannel != channel)
            {
                Notes.Add($"the television would not show {channel}: it shows {set.currentChannel}, its weights {string.Join(" ", set.channelWeights)}");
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

    // what an earlier tap set going may end the channel just tuned (the money channel ends once its advert's coins
    // have landed): the set is tuned again after a wait
    private bool ReachTuned(CensusRoute tuned, ChannelType channel)
    {
        for (var attempt = 0; attempt < ReachTries; attempt++)
        {
            if (!Reach(tuned))
            {
                return false;
            }

            if (Television.Instance?.currentChannel == channel)
            {
                return true;
            }

            Host.StepSeconds(ReachWait);
            look = null;
        }

        return true;
    }

    // the set changes channel as its own timer changes it, through the pause, the next draw landing on the channel;
    // the change forgets the panel the set kept, so each tuning shows the channel's panel as it first opens
    private void Tune(ChannelType channel)
    {
        if (Television.Instance is not { } television)
        {
            return;
        }

        if (television.currentChannel != ChannelType.Wait)
        {
            television.ChangeChannel(false);
        }

        game.Random.Directed = (() => television.channelWeights, (int)channel);
        try
        {
            television.ChangeChannel(false);
        }
        finally
        {
            game.Random.Directed = null;
        }

        television.channelTimeLeft = float.MaxValue;
        Host.StepSeconds(Television.ScaleInTime);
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

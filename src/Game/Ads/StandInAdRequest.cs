/*
 * Acts out one advert from its AdScript, moving State from Loading to Ready to Showing to Done; a
 * load error, expiry or failed show reaches Done early. Time enters only through Advance, so
 * nothing progresses between its calls, while Show and CloseNow change the state directly. State
 * is set before the matching event is raised, so a handler that reads the request already sees
 * where it now stands.
 */
namespace FarmShop.Game.Ads;

/// <summary>One load request at the stand-in network; it answers and plays on the game clock.</summary>
public sealed class StandInAdRequest : IAdRequest
{
    private readonly StandInAdNetwork network;
    private readonly IAdNetworkEvents events;
    /// <summary>
    /// Seconds spent in the current state, restarted on entering Ready and Showing, so load delay,
    /// expiry and show time are each measured from zero.
    /// </summary>
    private float timer;
    private bool rewarded;

    internal StandInAdRequest(StandInAdNetwork network, Platform platform, string unitId, AdType type, AdScript script, IAdNetworkEvents events)
    {
        this.network = network;
        this.events = events;
        Platform = platform;
        UnitId = unitId;
        Type = type;
        Script = script;
    }

    /// <summary>The network asked.</summary>
    public Platform Platform { get; }

    /// <inheritdoc />
    public string UnitId { get; }

    /// <summary>The kind asked for.</summary>
    public AdType Type { get; }

    /// <summary>The script it answers with.</summary>
    public AdScript Script { get; }

    /// <summary>The slot a Pangle request described; none for the other networks.</summary>
    public AdSlot? Slot { get; init; }

    /// <summary>Where it stands.</summary>
    public StandInAdState State { get; private set; }

    /// <summary>Seconds the advert on screen still plays; 0 when none plays.</summary>
    public float RemainingShow => State == StandInAdState.Showing ? Math.Max(0, Script.ShowTime - timer) : 0;

    /// <summary>Whether its advert went on screen.</summary>
    public bool WasShown { get; private set; }

    /// <inheritdoc />
    public bool IsReady => State == StandInAdState.Ready;

    /// <inheritdoc />
    public void Show()
    {
        if (State != StandInAdState.Ready || Script.Outcome == AdShowOutcome.Failed)
        {
            // Read before State changes, since the text depends on whether the request was Ready.
            var error = IsReadyText();
            State = StandInAdState.Done;
            Raise(() => events.ShowFailed(error));
            return;
        }

        State = StandInAdState.Showing;
        WasShown = true;
        timer = 0;
        network.Replay(this);
        Raise(events.Opened);
        if (Script.ClicksCallToAction)
        {
            Raise(events.Clicked);
        }
        if (Script.Delivery == AdDelivery.Synchronous)
        {
            // Plays the whole show time inside this call; a Finished script with an end card still
            // stays in Showing until later advances cover it.
            Advance(Script.ShowTime);
        }
    }

    /// <summary>Ends the advert on screen now, as the player's close would: finished when it played out, else skipped.</summary>
    public void CloseNow()
    {
        if (State != StandInAdState.Showing)
        {
            return;
        }

        End(timer >= Script.ShowTime && Script.Outcome == AdShowOutcome.Finished);
    }

    internal void Advance(float seconds)
    {
        timer += seconds;
        switch (State)
        {
            case StandInAdState.Loading when !Script.NeverAnswers && timer >= Script.LoadDelay:
                // Overshoot is dropped: with a LoadDelay of 2, a single step of 2.5 leaves the
                // Ready age at 0, not 0.5.
                timer = 0;
                if (Script.LoadError != null)
                {
                    State = StandInAdState.Done;
                    Raise(() => events.LoadFailed(Script.LoadError));
                }
                else
                {
                    State = StandInAdState.Ready;
                    Raise(events.Loaded);
                }

                break;
            case StandInAdState.Ready when Script.ExpiresAfter is { } life && timer >= life:
                State = StandInAdState.Done;
                Raise(events.Expired);
                break;
            // With ShowTime 10 and EndCardTime 3, the reward comes at 10 and the close at 13.
            // Advance(0) runs the switch again at once, so with an EndCardTime of 0 both fall in
            // one call; the flag keeps this case from matching twice.
            case StandInAdState.Showing when timer >= Script.ShowTime && Script.Outcome == AdShowOutcome.Finished && !rewarded:
                rewarded = true;
                Raise(events.Rewarded);
                Advance(0);
                break;
            case StandInAdState.Showing when timer >= Script.ShowTime + (rewarded ? Script.EndCardTime : 0):
                End(false);
                break;
        }
    }

    private void End(bool finished)
    {
        State = StandInAdState.Done;
        // Worked out before the flag is set: an advert that Advance already rewarded is only
        // closed, not paid a second time.
        var reward = finished && !rewarded;
        rewarded = true;
        Raise(() =>
        {
            if (reward)
            {
                events.Rewarded();
            }

            events.Closed();
        });
    }

    private string IsReadyText() => State == StandInAdState.Ready ? "the advert cannot be shown" : "no advert is loaded";

    private void Raise(Action raise) => StandInAdNetwork.Deliver(Script, raise);
}

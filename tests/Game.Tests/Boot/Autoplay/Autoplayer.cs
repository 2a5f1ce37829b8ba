using FarmShop.Engine.Core;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// Plays the game as a player would, through its hands only: it follows the first-entry tutorial, then, a few
/// seconds of thought at a time, taps what it sees worth tapping (a bill over a customer, a ripe field, a red dot,
/// a hand pointing, a prize to take), gives the kitchen dishes to cook every few moves and sells goods when the
/// warehouse reads full, looks through the panels it opens (dragging their lists, playing a trip or a game longer),
/// closes them again and watches the adverts it asks for. It reads the screen and the save, never a manager's
/// inner state.
/// </summary>
public sealed partial class Autoplayer(AutoplayHands hands, int seed)
{
    /// <summary>Seconds between two moves: a player looks before tapping.</summary>
    public const double Think = 1.5;

    // the longest a stand-in advert plays
    private const double AdvertWait = 60;

    private readonly Random random = new(seed);

    /// <summary>What the autoplayer saw go wrong: a panel it could not close, an advert that never ended, ...</summary>
    public List<string> Troubles { get; } = [];

    /// <summary>How many times each move was made, by name.</summary>
    public Dictionary<string, int> Moves { get; } = new(StringComparer.Ordinal);

    /// <summary>Every kind of panel the autoplayer has seen on top, with how many moves it made there.</summary>
    public Dictionary<string, int> Panels { get; } = new(StringComparer.Ordinal);

    private static BasePanel? Top => UIPanelManager.Instance?.GetTopPanel();

    /// <summary>Plays for <paramref name="seconds"/> simulated seconds, one move at a time.</summary>
    public void Play(double seconds)
    {
        var end = hands.Seconds + seconds;
        while (hands.Seconds < end)
        {
            Move();
        }
    }

    /// <summary>Makes one move: whatever the screen asks for first, else the next errand.</summary>
    public void Move()
    {
        if (GameManager.Instance is not { IsLoadingEnded: true } || MainPanel.Instance == null || ScreenFader.Current.IsFading)
        {
            hands.Wait(1);
            return;
        }

        if (StandInAdOverlay.Current != null)
        {
            WatchAdvert();
            return;
        }

        if (PlayerData.GuideData.FirstEnterGame)
        {
            Count("tutorial");
            TutorialMove();
            return;
        }

        if (Top is DialoguePanel dialogue && dialogue.GameObject.FindChild("Next") is { ActiveInHierarchy: true } next)
        {
            Count("dialogue");
            hands.Tap(next);
            return;
        }

        if (PointedAt() is { } pointed)
        {
            Count("pointed");
            hands.Tap(pointed, Think);
            return;
        }

        Panels[Top!.GetType().Name] = Panels.GetValueOrDefault(Top.GetType().Name) + 1;
        if (Top is MainPanel)
        {
            MainMove();
        }
        else
        {
            PanelMove();
        }
    }

    private void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;

    private void WatchAdvert()
    {
        Count("advert");
        if (!hands.WaitUntil(() => StandInAdOverlay.Current == null, AdvertWait))
        {
            Troubles.Add($"an advert still played after {AdvertWait} s");
        }
    }
}

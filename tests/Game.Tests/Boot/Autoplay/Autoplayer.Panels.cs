using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Boot.Autoplay;

public sealed partial class Autoplayer
{
    // how many taps the autoplayer makes away from the main panel before it goes back (a trip's map or a mini-game
    // takes more)
    private const int TapsPerPanel = 8;
    private const int TapsPerGame = 40;

    // how long a panel may go on refusing to close before it counts as stuck: a game's round runs a minute first
    private const double CloseWait = 90;

    // how often a move in a panel drags its list rather than taps
    private const double ScrollChance = 0.2;

    // what a tap on a panel's control is worth, by the words of its path: prizes to take first, then things to do
    private static readonly (string Word, double Worth)[] panelWorth =
    [
        ("Get", 8), ("Claim", 8), ("Receive", 8), ("Collect", 8), ("OK", 6), ("Free", 6), ("Edge", 5), ("Once", 5),
        ("Make", 6), ("Cook", 6), ("Harvest", 6), ("Plant", 6), ("Upgrade", 5), ("Unlock", 5), ("Buy", 4), ("Start", 5),
        ("Go", 4), ("Ad", 4), ("Video", 4), ("Button", 3), ("Deliver", 6), ("Play", 4), ("Tab", 2), ("Toggle", 1),
        ("Sale", 0.5), ("Sell", 0.5), ("Close", 0), ("Back", 0),
    ];

    // the names of the controls that leave a panel without a close button (a trip's way home, a game given up)
    private static readonly string[] leaveWords = ["Yes", "GoFarm", "Exit", "GiveUp", "OK", "Get"];

    private BasePanel? visited;
    private int visitTaps;
    private double? closingSince;
    private readonly HashSet<GameObject> tried = [];

    // a few taps on what the panels opened from the main panel offer, then they are closed again
    private void PanelMove()
    {
        var top = Top!;
        var first = UIPanelManager.Instance.Stack.Reverse().Skip(1).FirstOrDefault() ?? top;
        if (first != visited)
        {
            visited = first;
            visitTaps = 0;
            closingSince = null;
            tried.Clear();
        }

        var game = IsGame(first) || IsGame(top);
        if (visitTaps < (game ? TapsPerGame : TapsPerPanel))
        {
            if (random.NextDouble() < ScrollChance && Scroll(top))
            {
                visitTaps++;
                return;
            }

            // a game's controls are tapped again and again; a panel's once each
            var offers = AutoplayEyes.OnTop().Concat(AutoplayEyes.InWorld(hands.Host.Scene)).Where(c => game || !tried.Contains(c.Target))
                .Select(c => (c.Target, Worth: PanelWorth(c.Key), Name: top.GetType().Name + " " + c.Key)).ToList();
            if (Draw(offers) is { } pick)
            {
                visitTaps++;
                tried.Add(pick.Target);
                Count(pick.Name);
                hands.Tap(pick.Target, Think);
                return;
            }
        }

        Close(top);
    }

    private static double PanelWorth(string key)
    {
        var name = key[(key.LastIndexOf('/') + 1)..];
        var worth = panelWorth.FirstOrDefault(w => name.Contains(w.Word, StringComparison.OrdinalIgnoreCase));
        if (worth.Word != null)
        {
            return worth.Worth;
        }

        // a part of a list's cell, or another control met on the way
        return panelWorth.FirstOrDefault(w => key.Contains(w.Word, StringComparison.OrdinalIgnoreCase)).Worth is > 0 and var inner ? inner / 2 : 1;
    }

    // back on the main panel: the next panel opened is a new visit, though the game may show the same panel again
    private void LeftPanels() => visited = null;

    // a list longer than its window is dragged up or down, as a player looks for what it holds further on
    private bool Scroll(BasePanel top)
    {
        var list = top.GameObject.GetComponentsInChildren<ScrollRect>()
            .Where(l => l.GameObject.ActiveInHierarchy && l.Vertical && l.GetComponent<RectTransform>() != null).ToList();
        if (list.Count == 0)
        {
            return false;
        }

        var (from, to) = random.NextDouble() < 0.7 ? (0.8f, 0.2f) : (0.2f, 0.8f);
        Count("scroll " + top.GetType().Name);
        hands.DragAlong(list[random.Next(list.Count)].GetComponent<RectTransform>()!, from, to, Think);
        return true;
    }

    // a trip's map and the television's games are played longer than a panel is looked through
    private static bool IsGame(BasePanel panel) => panel.GetType().Name is var name
        && (name.Contains("Adventure", StringComparison.Ordinal) || name.Contains("Memory", StringComparison.Ordinal));

    // the close button when it shows, or the back key; a panel without one is left by what says so (the trip's way
    // home and its confirmation); a panel that stays on top for long is a stuck one
    private void Close(BasePanel top)
    {
        Count("close " + top.GetType().Name);
        var controls = AutoplayEyes.OnTop();
        var close = controls.FirstOrDefault(c => c.Target.Name == MainPanel.CloseButtonName);
        var leave = controls.FirstOrDefault(c => leaveWords.Any(w => c.Target.Name.Contains(w, StringComparison.Ordinal)));
        if (close != null && random.NextDouble() < 0.5)
        {
            hands.Tap(close.Target);
        }
        else if (close == null && leave != null)
        {
            hands.Tap(leave.Target);
        }
        else
        {
            hands.Back();
        }

        closingSince ??= hands.Seconds;
        if (Top == top && hands.Seconds - closingSince > CloseWait)
        {
            Troubles.Add($"{top.GetType().Name} stayed open {hands.Seconds - closingSince:0} s after the autoplayer began to close it");
            closingSince = hands.Seconds;
        }
    }
}

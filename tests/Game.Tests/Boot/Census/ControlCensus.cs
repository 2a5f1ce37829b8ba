using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Transitions;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// Walks the booted game as a player would: from each place of the main screen it taps every control of the main
/// panel and every tappable thing of the world, and every control of each panel those taps open, and so on, once
/// per panel type. Before each tap the game is put back where the control was found (the panels closed, the place
/// gone to and the taps that opened the panel made again) and what a player could see change is noted.
/// </summary>
public sealed partial class ControlCensus(CensusGame game)
{
    /// <summary>Seconds after a tap: a panel's opening or closing animation and a fade between places end within them.</summary>
    public const double Settle = 0.7;

    /// <summary>Seconds left alone before each tap, to tell what the game shows by itself from what the tap shows.</summary>
    public const double Twin = 0.5;

    /// <summary>Seconds waited after a tap that closed a panel or started a fade, for what it set going.</summary>
    public const double Aftermath = 3.5;

    /// <summary>Seconds the game is first left alone, so that what it writes and shows by itself each minute is known.</summary>
    public const double Quiet = 65;

    /// <summary>The key of the back key on the main panel.</summary>
    public const string MainBackKey = "MainPanel:Escape";

    /// <summary>The start of the key of the back key pressed over a panel, which must close it.</summary>
    public const string BackKeyOver = "Escape over ";

    // a list's cells share a key; a key is tapped at most this often before it counts as dead
    private const int TriesPerKey = 3;

    // a route that opens another panel than before (the television shows another channel) is walked again after a wait
    private const int ReachTries = 4;
    private const double ReachWait = 6;

    // the longest an advert plays
    private const double AdvertWait = 40;

    // the longest a panel keeps its close locked while something runs, and how often the census looks meanwhile
    private const double LockWait = 15;
    private const double LockLook = 0.25;

    private readonly Queue<CensusRoute> routes = new();
    private readonly Dictionary<CensusPlace, Vector3> cameras = [];
    private readonly HashSet<string> tapped = new(StringComparer.Ordinal);
    private HashSet<GameObject>? look;
    private CensusRoute? lookOf;

    /// <summary>What was seen of each control key.</summary>
    public Dictionary<string, CensusResult> Results { get; } = new(StringComparer.Ordinal);

    /// <summary>Keys of controls seen shown but switched off, with where.</summary>
    public Dictionary<string, string> SwitchedOff { get; } = new(StringComparer.Ordinal);

    /// <summary>Every panel type the walk opened and tapped through.</summary>
    public HashSet<Type> Opened { get; } = [];

    /// <summary>Routes that could not be walked again, and other things the census could not do.</summary>
    public List<string> Notes { get; } = [];

    private HeadlessHost Host => game.Host;

    private CensusWatch Watch => game.Watch;

    public void Run()
    {
        Watch.FollowFader();
        var start = CensusSnapshot.Take(Watch);
        Host.StepSeconds(Quiet);
        CensusSnapshot.Take(Watch, start).Since(start, Watch).LearnAsBackground(Watch, parts: true);
        foreach (var place in CensusPlace.All)
        {
            routes.Enqueue(new CensusRoute(place, [], [typeof(MainPanel)]));
        }

        ExploreQueued();

        // the television's channels come last: what a channel's panel opens was opened from the main screen already
        TuneEveryChannel();
        ExploreQueued();
    }

    private void ExploreQueued()
    {
        while (routes.TryDequeue(out var route))
        {
            var panel = route.Stack[^1];
            if (route.Taps.Count > 0 && Opened.Contains(panel))
            {
                continue;
            }

            if (!Reach(route))
            {
                Notes.Add($"could not open {panel.Name} again: {route} ({string.Join(" > ", StackTypes().Select(t => t.Name))})");
                continue;
            }

            Explore(route);
        }
    }

    // walks the panel the game shows now, which the route reaches
    private void Explore(CensusRoute route)
    {
        var panel = route.Stack[^1];
        Opened.Add(panel);
        LearnBackground();
        RememberLook(route);
        ExploreView(route, [.. Controls().Select(c => c.Key).Distinct()], 0);
        if (route.Taps.Count > 0 || route.Place == CensusPlace.All[0])
        {
            PressBack(route, panel == typeof(MainPanel) ? ResultOf(MainBackKey, route) : ResultOf(BackKeyOver + panel.Name, route, closesOnly: true));
        }
    }

    // taps each pending key of the view; a tab or a list shown by a tap shows keys of its own, which join the view. A
    // panel opened again may show another tab than the one a key was met on: then the keys already tapped are tapped
    // again until one shows the missing keys, and that view is walked as a route of its own
    private void ExploreView(CensusRoute route, List<string> pending, int depth)
    {
        var main = route.Stack[^1] == typeof(MainPanel);
        while (pending.Count > 0)
        {
            if (!Reach(route))
            {
                Notes.Add($"could not open again: {route}");
                return;
            }

            WaitForCloseUnlocked();
            var present = Controls().Select(c => c.Key).ToHashSet(StringComparer.Ordinal);
            var key = pending.FirstOrDefault(present.Contains);
            if (key == null)
            {
                if (depth == 0 && !main && Reveal(route, pending))
                {
                    continue;
                }

                Notes.Add($"not met again on {route}: {string.Join(", ", pending)}");
                return;
            }

            pending.Remove(key);
            tapped.Add(key);
            var result = ResultOf(key, route);
            for (var ordinal = 0; ordinal < TriesPerKey && !result.IsAlive(Watch); ordinal++)
            {
                var after = TapOnce(route, key, ordinal, result);
                if (after == null)
                {
                    break;
                }

                // the main screen's other places are walked from their own routes
                if (!main)
                {
                    pending.AddRange(after.Where(k => !tapped.Contains(k) && !pending.Contains(k)));
                }
            }
        }
    }

    // true when a control of the panel, tapped again, shows some of the missing keys (they are then walked)
    private bool Reveal(CensusRoute route, List<string> missing)
    {
        var candidates = Controls().Select(c => c.Key).Distinct().Where(tapped.Contains).ToList();
        foreach (var key in candidates)
        {
            if (!Reach(route))
            {
                return false;
            }

            var result = ResultOf(key, route);
            var after = TapOnce(route, key, 0, result);
            if (after == null || !StackTypes().SequenceEqual(route.Stack))
            {
                continue;
            }

            var shown = missing.Where(after.Contains).ToList();
            if (shown.Count > 0)
            {
                missing.RemoveAll(shown.Contains);
                ExploreView(route.Then(key, 0, route.Stack), shown, 1);
                return true;
            }
        }

        return false;
    }

    private CensusResult ResultOf(string key, CensusRoute route, bool closesOnly = false)
    {
        if (!Results.TryGetValue(key, out var result))
        {
            result = new CensusResult(key, route.ToString()) { ClosesOnly = closesOnly };
            Results[key] = result;
        }

        return result;
    }

    // the keys shown after the tap (none when the control is no longer there to tap); a panel it opens joins the walk
    private List<string>? TapOnce(CensusRoute route, string key, int ordinal, CensusResult result)
    {
        if (!Reach(route))
        {
            return null;
        }

        var control = Controls().Where(c => c.Key == key).ElementAtOrDefault(ordinal);
        if (control == null)
        {
            return null;
        }

        // the twin: the same time with no tap just before it, whose changes are the game's own
        Watch.FollowFader();
        var quiet = CensusSnapshot.Take(Watch);
        Host.StepSeconds(Twin);
        var before = CensusSnapshot.Take(Watch, quiet);
        var own = before.Since(quiet, Watch);
        own.LearnAsBackground(Watch, parts: false);
        control = Controls().Where(c => c.Key == key).ElementAtOrDefault(ordinal);
        if (control == null)
        {
            return null;
        }

        Host.Tap(PointOf(control.Target));
        Host.StepSeconds(Settle);
        WaitForCloseUnlocked();
        if (StackTypes().Count < route.Stack.Count || ScreenFader.Current.IsFading)
        {
            // a panel that closes may have set something going that opens later (an adventure's map after the cat
            // has left)
            Host.StepSeconds(Aftermath);
        }

        Note(result, before, own);
        var stack = StackTypes();
        if (!stack.SequenceEqual(route.Stack))
        {
            // a panel met for the first time is walked at once, as the tap left the game (an adventure's map may
            // never open the same way again)
            var opened = route.Then(key, ordinal, stack);
            if (stack.Count > 0 && stack[^1] != typeof(MainPanel) && !Opened.Contains(stack[^1]) && !ScreenFader.Current.IsFading)
            {
                Explore(opened);
            }
            else
            {
                Discovered(opened);
            }

            return [];
        }

        return [.. Controls().Select(c => c.Key).Distinct()];
    }

    // a slider is tapped towards the end its value is farther from, so that the tap moves it; anything else in its middle
    private static Vector2 PointOf(GameObject target)
    {
        if (target.GetComponent<Slider>() is not { } slider || target.GetComponent<RectTransform>() is not { } rect)
        {
            return HeadlessHost.ScreenPointOf(target);
        }

        var box = rect.Rect;
        var along = slider.NormalizedValue > 0.5f ? 0.1f : 0.9f;
        return rect.LocalToScreen(new Vector2(box.X + (box.Width * along), box.Center.Y));
    }

    private void Discovered(CensusRoute route)
    {
        if (route.Stack.Count > 0 && !Opened.Contains(route.Stack[^1]) && !routes.Any(r => r.Stack[^1] == route.Stack[^1]))
        {
            routes.Enqueue(route);
        }
    }

    private void PressBack(CensusRoute route, CensusResult result)
    {
        if (!Reach(route))
        {
            return;
        }

        // the key closes the top panel at once, or not at all: a panel that closes itself later is not its doing
        WaitForCloseUnlocked();
        var before = CensusSnapshot.Take(Watch);
        Host.Finger.TapKey(Key.Escape);
        Host.StepFrames(2);
        Note(result, before);
        Host.StepSeconds(Settle);
    }

    private void Note(CensusResult result, CensusSnapshot before, CensusDelta? own = null)
    {
        Watch.FollowFader();
        var delta = CensusSnapshot.Take(Watch, before).Since(before, Watch);
        if (own != null)
        {
            delta.Parts.ExceptWith(own.Parts);
            delta.Labels.ExceptWith(own.Labels);
        }

        result.Taps.Add(delta);
    }

    // a panel that locks its close while something runs (a wheel turning) locks its other controls with it: the
    // census waits, as a player does, until the lock ends or the panel shows something new to tap (the wheel's prizes
    // to collect), before it looks for controls or presses the back key
    private void WaitForCloseUnlocked()
    {
        if (UIPanelManager.Instance.GetTopPanel() is not { } top || top is MainPanel)
        {
            return;
        }

        var close = top.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == MainPanel.CloseButtonName && b.GameObject.ActiveInHierarchy);
        if (close == null || close.IsInteractable())
        {
            return;
        }

        var shown = Controls().Select(c => c.Key).ToHashSet(StringComparer.Ordinal);
        for (var waited = 0.0; waited < LockWait && !close.IsInteractable() && !top.IsDestroyed; waited += LockLook)
        {
            Host.StepSeconds(LockLook);
            if (Controls().Any(c => !shown.Contains(c.Key)))
            {
                return;
            }
        }
    }

    // what the game does by itself over a few settling times is not the work of a tap
    private void LearnBackground()
    {
        Watch.FollowFader();
        var before = CensusSnapshot.Take(Watch);
        Host.StepSeconds(3 * Settle);
        CensusSnapshot.Take(Watch, before).Since(before, Watch).LearnAsBackground(Watch, parts: false);
    }

    /// <summary>
    /// The controls a tap can reach now: the top panel's, and the world's that it leaves in view (the main panel's
    /// places, an adventure's map).
    /// </summary>
    private List<CensusControl> Controls()
    {
        var top = UIPanelManager.Instance.GetTopPanel();
        if (top == null)
        {
            return [];
        }

        var found = CensusControls.Under(top.GameObject, top.GetType().Name, SwitchedOff);
        found.AddRange(CensusControls.InWorld(Host.Scene));
        return found;
    }
}

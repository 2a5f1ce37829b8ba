using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Ads;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Boot.Census;

public sealed partial class ControlCensus
{
    private static List<Type> StackTypes() => [.. UIPanelManager.Instance.Stack.Reverse().Select(p => p.GetType())];

    // the panel as it was found: the same stack and place, and the same parts showing (no other tab, no open list)
    private bool IsAt(CensusRoute route)
    {
        if (ScreenFader.Current.IsFading || StandInAdOverlay.Current != null || !cameras.TryGetValue(route.Place, out var camera)
            || Vector3.Distance(Camera2D.Main?.Transform.Position ?? Vector3.Zero, camera) > 0.01f
            || !StackTypes().SequenceEqual(route.Stack) || look == null || lookOf != route)
        {
            return false;
        }

        var now = new HashSet<GameObject>(CensusSnapshot.Shown(UIPanelManager.Instance.GetTopPanel()?.GameObject));
        now.SymmetricExceptWith(look);
        return now.All(p => p.IsDestroyed || Watch.BackgroundParts.Contains(CensusSnapshot.PathOf(p)));
    }

    private void RememberLook(CensusRoute route)
    {
        look = [.. CensusSnapshot.Shown(UIPanelManager.Instance.GetTopPanel()?.GameObject)];
        lookOf = route;
    }

    // closes what is open, goes to the route's place and makes its taps again; false when the panel does not come back
    private bool Reach(CensusRoute route)
    {
        if (IsAt(route))
        {
            return true;
        }

        for (var attempt = 0; attempt < ReachTries; attempt++)
        {
            if (attempt > 0)
            {
                Host.StepSeconds(ReachWait);
            }

            if (Walk(route))
            {
                RememberLook(route);
                return true;
            }

            // the same taps may open another panel now (a dialogue the first time, another channel of the television)
            Discovered(route with { Stack = StackTypes() });
        }

        return false;
    }

    private bool Walk(CensusRoute route)
    {
        if (!Host.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } && MainPanel.Instance != null, 1200))
        {
            return false;
        }

        // an advert a tap started plays over everything until it ends: the census watches it through, as a player does
        if (!Host.StepUntil(() => StandInAdOverlay.Current == null, (int)(AdvertWait / Host.FrameDelta)))
        {
            return false;
        }

        UIPanelManager.Instance.BackToMainPanel();
        Host.StepSeconds(Settle);
        route.Place.Go(MainPanel.Instance!, Host);
        cameras.TryAdd(route.Place, Camera2D.Main?.Transform.Position ?? Vector3.Zero);
        if (route.Hold is { } hold)
        {
            hold.Apply();
        }
        else
        {
            ReleaseTelevision();
        }

        foreach (var (key, ordinal) in route.Taps)
        {
            var control = Controls().Where(c => c.Key == key).ElementAtOrDefault(ordinal);
            if (control == null)
            {
                return false;
            }

            Host.Tap(HeadlessHost.ScreenPointOf(control.Target));
            Host.StepSeconds(Settle);
            WaitForCloseUnlocked();
        }

        return StackTypes().SequenceEqual(route.Stack);
    }
}

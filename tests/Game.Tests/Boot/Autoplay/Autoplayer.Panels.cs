using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Boot.Autoplay;

public sealed partial class Autoplayer
{
    // how many taps the autoplayer makes away from the main panel before it goes back, and how long a panel may refuse to close
    private const int TapsPerPanel = 8;
    private const double CloseWait = 30;

    // what a tap on a panel's control is worth, by the words of its path: prizes to take first, then things to do
    private static readonly (string Word, double Worth)[] panelWorth =
    [
        ("Get", 8), ("Claim", 8), ("Receive", 8), ("Collect", 8), ("OK", 6), ("Free", 6), ("Edge", 5), ("Once", 5),
        ("Make", 6), ("Cook", 6), ("Harvest", 6), ("Plant", 6), ("Upgrade", 5), ("Unlock", 5), ("Buy", 4), ("Start", 5),
        ("Go", 4), ("Ad", 4), ("Video", 4), ("Button", 3), ("Deliver", 6), ("Play", 4), ("Tab", 2), ("Toggle", 1),
        ("Sale", 0.5), ("Sell", 0.5), ("Close", 0), ("Back", 0),
    ];

    private BasePanel? visited;
    private int visitTaps;
    private double visitStart;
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
            visitStart = hands.Seconds;
            tried.Clear();
        }

        if (visitTaps < TapsPerPanel)
        {
            var offers = AutoplayEyes.OnTop().Where(c => !tried.Contains(c.Target))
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

    // the close button when it shows, else the back key; a panel that stays on top for long is a stuck one
    private void Close(BasePanel top)
    {
        Count("close " + top.GetType().Name);
        var close = top.GameObject.GetComponentsInChildren<Button>()
            .FirstOrDefault(b => b.GameObject.Name == MainPanel.CloseButtonName && b.GameObject.ActiveInHierarchy && b.IsInteractable());
        if (close != null && random.NextDouble() < 0.5)
        {
            hands.Tap(close.GameObject);
        }
        else
        {
            hands.Back();
        }

        if (Top == top && hands.Seconds - visitStart > CloseWait + (TapsPerPanel * (Think + 1)))
        {
            Troubles.Add($"{top.GetType().Name} stayed open {hands.Seconds - visitStart:0} s after the autoplayer began to close it");
            visitStart = hands.Seconds;
        }
    }
}

using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Frame;

/// <summary>
/// Delayed tasks owned by the game manager, which lives for the whole run: they survive the panel that started
/// them, so closing a panel inside the delay loses nothing.
/// </summary>
public static class GameManagerTasks
{
    private static readonly object owedLock = new();
    private static readonly List<Action> owed = [];

    /// <summary>The payments owed and not yet made.</summary>
    public static int OwedCount
    {
        get
        {
            lock (owedLock)
            {
                return owed.Count;
            }
        }
    }

    /// <summary>
    /// Records a payment the player has earned but that is made later (after an advert closes, say). Any thread may
    /// owe; the payment is made once, by <see cref="Pay"/> or, at the latest, when the game quits.
    /// </summary>
    public static void Owe(Action payment)
    {
        ArgumentNullException.ThrowIfNull(payment);
        lock (owedLock)
        {
            if (!owed.Contains(payment))
            {
                owed.Add(payment);
            }
        }
    }

    /// <summary>Makes an owed payment now, on the game thread; a payment already made (or never owed) does nothing and answers false.</summary>
    public static bool Pay(Action payment)
    {
        lock (owedLock)
        {
            if (!owed.Remove(payment))
            {
                return false;
            }
        }

        payment();
        return true;
    }

    /// <summary>Makes every payment still owed, in the order they were owed; the game manager runs it before the save closes.</summary>
    public static void PayAllOwed()
    {
        while (true)
        {
            Action next;
            lock (owedLock)
            {
                if (owed.Count == 0)
                {
                    return;
                }

                next = owed[0];
            }

            try
            {
                Pay(next);
            }
            catch (Exception e)
            {
                Log.Error("GameManagerTasks: an owed payment failed.", e);
            }
        }
    }

    /// <summary>
    /// Runs <paramref name="task"/> after <paramref name="delay"/> seconds on the game manager. Without a running
    /// game manager the task runs at once (logged), so what it credits is never lost.
    /// </summary>
    public static void Schedule(float delay, Action task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (GameManager.Instance is { IsActiveAndEnabled: true } manager)
        {
            TimeHelper.Schedule(manager, delay, task);
            return;
        }

        Log.Warning("GameManagerTasks: no game manager runs; the delayed task runs at once.");
        task();
    }

    /// <summary>Closes <paramref name="panel"/> only while it is the top panel; a panel already closed, or under another, stays as it is.</summary>
    public static void CloseIfOnTop(BasePanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (ReferenceEquals(UIPanelManager.Instance.GetTopPanel(), panel))
        {
            UIPanelManager.Instance.PopPanel();
        }
    }
}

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

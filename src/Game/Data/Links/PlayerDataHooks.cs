using FarmShop.Engine.Logging;
using FarmShop.Game.Core;

namespace FarmShop.Game.Data.Links;

/// <summary>
/// Where the player data's side effects go: to the scene's manager that offers the service, when it exists.
/// The value is already stored when a hook runs, so a listener that fails is logged and the write still stands.
/// While the rows of one change are being written (<see cref="Hold"/>), the hooks wait in order and run once the
/// change is stored; a change that fails runs none of its hooks.
/// </summary>
internal static class PlayerDataHooks
{
    private static readonly List<Action> waiting = [];
    private static int holds;

    /// <summary>
    /// Holds the hooks back until the matching <see cref="Release"/>; returns the mark that release needs. Holds
    /// nest: only the outermost release runs what waits.
    /// </summary>
    public static int Hold()
    {
        holds++;
        return waiting.Count;
    }

    /// <summary>
    /// Ends a hold. The hooks held since <paramref name="mark"/> are dropped when their writes were not
    /// <paramref name="stored"/>; after the outermost hold every waiting hook runs in the order it was called.
    /// </summary>
    public static void Release(int mark, bool stored)
    {
        holds--;
        if (!stored)
        {
            waiting.RemoveRange(mark, waiting.Count - mark);
        }

        if (holds > 0 || waiting.Count == 0)
        {
            return;
        }

        var due = waiting.ToArray();
        waiting.Clear();
        foreach (var hook in due)
        {
            hook();
        }
    }

    /// <summary>Reports achievement progress to the achievement manager, when it exists.</summary>
    public static void AchievementProgress(int kind, int progress) =>
        Call<IAchievementProgress>(a => a.UpdateAchievementProgress(kind, progress), "achievement progress");

    /// <summary>Reports daily task progress to the task manager, when it exists.</summary>
    public static void DailyTaskProgress(int kind, int progress) =>
        Call<IDailyTaskProgress>(t => t.UpdateDailyTaskProgress(kind, progress), "daily task progress");

    /// <summary>Refreshes one currency counter of the main panel, when it exists.</summary>
    public static void ShowCurrency(Action<ICurrencyDisplay> show) => Call(show, "currency display");

    /// <summary>Applies the mute switches in the sound manager, when it exists.</summary>
    public static void SoundSwitchesChanged() => Call<ISoundSwitches>(s => s.UpdateSwitch(), "sound switches");

    /// <summary>Applies the collection's immediate effect.</summary>
    public static void FragmentEffect(int index)
    {
        if (holds > 0)
        {
            waiting.Add(() => FragmentEffect(index));
            return;
        }

        var effects = FragmentEffects.Current;
        try
        {
            effects.TheFragmentEffect(index);
        }
        catch (Exception e)
        {
            Log.Error($"PlayerData: the effect of collection {index} in {effects.GetType().Name} failed; the fragments stand.", e);
        }
    }

    private static void Call<T>(Action<T> call, string what)
        where T : class
    {
        if (holds > 0)
        {
            waiting.Add(() => Call(call, what));
            return;
        }

        var target = SceneServices.Find<T>();
        if (target == null)
        {
            return;
        }

        try
        {
            call(target);
        }
        catch (Exception e)
        {
            Log.Error($"PlayerData: the {what} of {target.GetType().Name} failed; the stored value stands.", e);
        }
    }
}

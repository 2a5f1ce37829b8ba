using FarmShop.Engine.Logging;
using FarmShop.Game.Core;

namespace FarmShop.Game.Data.Links;

/// <summary>
/// Where the player data's side effects go: to the scene's manager that offers the service, when it exists.
/// The value is already stored when a hook runs, so a listener that fails is logged and the write still stands.
/// </summary>
internal static class PlayerDataHooks
{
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

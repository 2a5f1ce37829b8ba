using FarmShop.Engine.Core;

namespace FarmShop.Game.Core;

/// <summary>
/// Finds the scene's manager that offers a service, such as the task manager behind <c>IDailyTaskRefresh</c>.
/// A service whose manager is absent, inactive or disabled is simply not found, so callers skip the call:
/// a feature reaches another only while that other exists.
/// </summary>
public static class SceneServices
{
    /// <summary>The first active and enabled component of the active scene that implements <typeparamref name="T"/>, or none.</summary>
    public static T? Find<T>()
        where T : class
    {
        var items = Scene.Active?.ComponentSet<T>().Items;
        return items is { Count: > 0 } ? items[0] : null;
    }

    /// <summary>
    /// Every active and enabled component of the active scene that implements <typeparamref name="T"/>, in the order
    /// they were enabled: a notice that several parts listen for goes to each of them, not to the first alone. The
    /// list is a copy, so a listener that enables or disables components while it is told changes no one's turn.
    /// </summary>
    public static IReadOnlyList<T> All<T>()
        where T : class =>
        Scene.Active?.ComponentSet<T>().Items is { Count: > 0 } items ? [.. items] : [];
}

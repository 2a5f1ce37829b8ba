namespace FarmShop.Engine.Core;

/// <summary>
/// The lazily found single instance of a manager component. The first use searches the active
/// scene and caches the result; after that object is destroyed (or the scene changes), the
/// next use searches again.
/// </summary>
public static class SceneLookup<T>
    where T : Component
{
    private static T? cached;

    /// <summary>The manager, or null when the active scene has none.</summary>
    public static T? Instance
    {
        get
        {
            if (cached == null || cached.IsDestroyed || cached.GameObject.Scene != Scene.Active)
            {
                cached = Scene.Active?.FindComponent<T>();
            }

            return cached;
        }
    }
}

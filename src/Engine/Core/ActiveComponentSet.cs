namespace FarmShop.Engine.Core;

/// <summary>
/// The active, enabled components of one kind in a scene, in the order they were enabled.
/// Renderers and colliders are found through these so a frame walks no tree.
/// </summary>
public sealed class ActiveComponentSet<T> : IActiveComponentSet
    where T : class
{
    private readonly List<T> items = [];

    /// <summary>The components, in the order they were enabled.</summary>
    public IReadOnlyList<T> Items => items;

    /// <summary>Bumped on every change, so a cached sort knows when to redo itself.</summary>
    public int Version { get; private set; }

    void IActiveComponentSet.Add(Component c)
    {
        if (c is T typed)
        {
            items.Add(typed);
            Version++;
        }
    }

    void IActiveComponentSet.Remove(Component c)
    {
        if (c is T typed)
        {
            items.Remove(typed);
            Version++;
        }
    }

    internal void Add(Component c) => ((IActiveComponentSet)this).Add(c);
}

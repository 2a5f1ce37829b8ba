namespace FarmShop.Game.Progression.RedDots;

/// <summary>
/// What the registry's two state managers share: the entries' flags (empty), and an inert set-up and setter, for
/// nothing keeps badge states yet; an entry of a key is never flagged. Each manager is one instance, made on first use.
/// </summary>
#pragma warning disable IDE1006 // the operations keep the names the registry calls them by
public abstract class RedDotStates<TSelf>
    where TSelf : RedDotStates<TSelf>, new()
{
    private static TSelf? instance;

    /// <summary>The one state manager, made on first use.</summary>
    public static TSelf Instance => instance ??= new TSelf();

    /// <summary>The entries' flags; empty.</summary>
    public List<bool> itemFlags { get; } = [];

    /// <summary>Takes the registry's conditions; keeps nothing.</summary>
    public void init(IReadOnlyDictionary<string, RedDotCondition> conditions)
    {
    }

    /// <summary>Sets an entry's state; keeps nothing.</summary>
    public void setShowRed(string key, int index, bool show)
    {
    }

    /// <summary>Whether an entry of a key is flagged: never.</summary>
    public bool getShowRed(string key, int index) => false;
}
#pragma warning restore IDE1006

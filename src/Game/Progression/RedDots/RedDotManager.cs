namespace FarmShop.Game.Progression.RedDots;

/// <summary>
/// The generic badge registry: conditions by key, and the badges (<see cref="RedPointItem"/>) that listen to each
/// key. The game enters no condition, so every key answers no and every registered badge stays hidden; the
/// buttons' red dots are worked out by the panels that own them.
/// </summary>
public sealed class RedDotManager
{
    private static RedDotManager? instance;

    private readonly Dictionary<string, RedDotCondition> conditions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<RedPointItem>> badges = new(StringComparer.Ordinal);

    private RedDotManager()
    {
    }

    /// <summary>The one registry, made on first use.</summary>
    public static RedDotManager Instance => instance ??= new RedDotManager();

    /// <summary>Forgets every condition and makes sure both state managers exist.</summary>
    public void Initilize()
    {
        conditions.Clear();
        _ = RedDotStateManager.Instance;
        _ = ActionRedDotStateManager.Instance;
    }

    /// <summary>Puts the badge on the list of each key, making a list a key lacks.</summary>
    public void RegisterRedDot(IEnumerable<string> keys, RedPointItem item)
    {
        ArgumentNullException.ThrowIfNull(keys);
        foreach (var key in keys)
        {
            if (!badges.TryGetValue(key, out var list))
            {
                badges[key] = list = [];
            }

            list.Add(item);
        }
    }

    /// <summary>Takes the badge off every list that holds it.</summary>
    public void UnRegisterRedDot(RedPointItem item)
    {
        foreach (var list in badges.Values)
        {
            list.RemoveAll(b => ReferenceEquals(b, item));
        }
    }

    /// <summary>The badges listening to a key, in order of registration.</summary>
    public IReadOnlyList<RedPointItem> BadgesOf(string key) => badges.TryGetValue(key, out var list) ? list : [];

    /// <summary>True as soon as the condition of one key, in list order, answers yes; a key without a condition answers no.</summary>
    public bool Check(IEnumerable<string> keys, params object[] args)
    {
        ArgumentNullException.ThrowIfNull(keys);
        foreach (var key in keys)
        {
            if (conditions.TryGetValue(key, out var condition) && condition.ShowRedDot(args))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows or hides every live badge of the key by the check of its own keys.</summary>
    public void NotifyAll(string key, params object[] args)
    {
        if (!badges.TryGetValue(key, out var list))
        {
            return;
        }

        foreach (var item in list.ToArray())
        {
            if (!item.IsDestroyed)
            {
                item.SetData(Check(item.GetRedDotTypes(), args), false);
            }
        }
    }
}

using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Ui;

/// <summary>
/// A list of listeners a control calls (a button's click). A listener that throws is logged
/// and the others still run; listeners may add or remove listeners while being called.
/// </summary>
public sealed class UiEvent : IClonedWithTree
{
    private readonly List<Action> listeners = [];

    /// <summary>How many listeners are registered.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Adds a listener; the same one twice is called twice.</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener in the order added.</summary>
    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Error($"interface listener failed: {e.Message}", e);
            }
        }
    }

    /// <inheritdoc />
    object IClonedWithTree.CopyWith(Func<object?, object?> remap)
    {
        var copy = new UiEvent();
        foreach (var listener in listeners)
        {
            copy.listeners.Add((Action)remap(listener)!);
        }

        return copy;
    }
}

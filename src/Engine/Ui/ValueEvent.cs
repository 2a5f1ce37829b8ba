using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Ui;

/// <summary>A list of listeners told a new value (a slider's value, a toggle's state); faults are logged like <see cref="UiEvent"/>.</summary>
public sealed class ValueEvent<T> : IClonedWithTree
{
    private readonly List<Action<T>> listeners = [];

    /// <summary>How many listeners are registered.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener with the value.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(value);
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
        var copy = new ValueEvent<T>();
        foreach (var listener in listeners)
        {
            copy.listeners.Add((Action<T>)remap(listener)!);
        }

        return copy;
    }
}

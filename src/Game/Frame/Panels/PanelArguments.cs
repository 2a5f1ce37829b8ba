using System.Diagnostics.CodeAnalysis;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Panels;

/// <summary>
/// Reads the arguments a panel was opened with, the same way in every panel. A panel's typed opener packs them;
/// an argument that is missing or of another type (an opener that packed them wrongly, or an untyped
/// <see cref="UIPanelManager.PushPanel(Type, object[])"/>) writes one log line naming the panel, the position and
/// the expected type, and the panel goes on with its fallback instead of a silent 0 or null.
/// </summary>
public readonly struct PanelArguments
{
    private readonly string panel;
    private readonly object?[] list;

    /// <summary>The arguments <paramref name="list"/> that <paramref name="panel"/> was opened with (null reads as none).</summary>
    public PanelArguments(BasePanel panel, object?[]? list)
    {
        ArgumentNullException.ThrowIfNull(panel);
        this.panel = panel.GetType().Name;
        this.list = list ?? [];
    }

    /// <summary>
    /// The argument at <paramref name="position"/> when it is a <typeparamref name="T"/>. When it is missing, null
    /// or of another type, one log line and false.
    /// </summary>
    public bool TryGet<T>(int position, [MaybeNullWhen(false)] out T value)
    {
        if (position < list.Length && list[position] is T found)
        {
            value = found;
            return true;
        }

        Report<T>(position);
        value = default;
        return false;
    }

    /// <summary>The argument at <paramref name="position"/>, or <paramref name="fallback"/> with one log line when it is missing, null or of another type.</summary>
    public T Get<T>(int position, T fallback) => TryGet<T>(position, out var value) ? value : fallback;

    /// <summary>
    /// An argument the opener may leave out: null when it is missing or null, without a line; of another type,
    /// one log line and null.
    /// </summary>
    public T? Optional<T>(int position)
        where T : class
    {
        if (position >= list.Length || list[position] is null)
        {
            return null;
        }

        return TryGet<T>(position, out var value) ? value : null;
    }

    private void Report<T>(int position)
    {
        var found = position >= list.Length ? "missing"
            : list[position] is { } value ? $"a {value.GetType().Name}"
            : "null";
        Log.Error($"{panel}: argument {position} should be of type {typeof(T).Name} but is {found}; the panel goes on without it.");
    }
}

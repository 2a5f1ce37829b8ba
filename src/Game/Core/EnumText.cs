using System.Collections.Concurrent;

namespace FarmShop.Game.Core;

/// <summary>The names of an enumeration's values, made once each, for keys read every frame.</summary>
public static class EnumText<TEnum>
    where TEnum : struct, Enum
{
    private static readonly ConcurrentDictionary<TEnum, string> names = new();

    /// <summary>The value's name, as <see cref="Enum.ToString()"/> gives it.</summary>
    public static string Of(TEnum value) => names.GetOrAdd(value, static v => v.ToString());
}


namespace FarmShop.Game.Tests.Data.Save;

/// <summary>
/// One key of the key/value rows as the tables of the save give it: the default a fresh save reads, a value other
/// than the default, and the typed accessor of the player data where the key has a plain one.
/// </summary>
public sealed record KeyRow<TKey>(TKey Key, object Default, object Sample, Func<object>? Read = null, Action<object>? Write = null)
    where TKey : struct, Enum;

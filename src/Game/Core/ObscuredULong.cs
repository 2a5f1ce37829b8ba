
namespace FarmShop.Game.Core;

/// <summary>A unsigned 64-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredULong : ObscuredValue<ulong, ulong, ObscuredULong>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredULong(ulong value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator ulong(ObscuredULong? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override ulong ToKey(int drawn) => (ulong)drawn;

    /// <inheritdoc />
    protected override ulong Decode(ulong key, ulong stored) => stored ^ key;

    /// <inheritdoc />
    protected override ulong Encode(ulong value, ulong key) => value ^ key;
}

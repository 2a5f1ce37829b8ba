
namespace FarmShop.Game.Core;

/// <summary>A signed 64-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredLong : ObscuredValue<long, long, ObscuredLong>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredLong(long value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator long(ObscuredLong? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override long ToKey(int drawn) => drawn;

    /// <inheritdoc />
    protected override long Decode(long key, long stored) => stored ^ key;

    /// <inheritdoc />
    protected override long Encode(long value, long key) => value ^ key;
}

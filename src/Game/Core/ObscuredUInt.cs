
namespace FarmShop.Game.Core;

/// <summary>A unsigned 32-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredUInt : ObscuredValue<uint, uint, ObscuredUInt>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredUInt(uint value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator uint(ObscuredUInt? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override uint ToKey(int drawn) => (uint)drawn;

    /// <inheritdoc />
    protected override uint Decode(uint key, uint stored) => stored ^ key;

    /// <inheritdoc />
    protected override uint Encode(uint value, uint key) => value ^ key;
}

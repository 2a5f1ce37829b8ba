
namespace FarmShop.Game.Core;

/// <summary>A unsigned 8-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredByte : ObscuredValue<byte, byte, ObscuredByte>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredByte(byte value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator byte(ObscuredByte? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override byte ToKey(int drawn) => unchecked((byte)drawn);

    /// <inheritdoc />
    protected override byte Decode(byte key, byte stored) => (byte)(stored ^ key);

    /// <inheritdoc />
    protected override byte Encode(byte value, byte key) => (byte)(value ^ key);
}

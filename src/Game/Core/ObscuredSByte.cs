
namespace FarmShop.Game.Core;

/// <summary>A signed 8-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredSByte : ObscuredValue<sbyte, sbyte, ObscuredSByte>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredSByte(sbyte value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator sbyte(ObscuredSByte? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override sbyte ToKey(int drawn) => unchecked((sbyte)drawn);

    /// <inheritdoc />
    protected override sbyte Decode(sbyte key, sbyte stored) => (sbyte)(stored ^ key);

    /// <inheritdoc />
    protected override sbyte Encode(sbyte value, sbyte key) => (sbyte)(value ^ key);
}


namespace FarmShop.Game.Core;

/// <summary>A 32-bit floating-point number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredFloat : ObscuredValue<float, uint, ObscuredFloat>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredFloat(float value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator float(ObscuredFloat? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override uint ToKey(int drawn) => (uint)drawn;

    /// <inheritdoc />
    protected override float Decode(uint key, uint stored) => BitConverter.UInt32BitsToSingle(stored ^ key);

    /// <inheritdoc />
    protected override uint Encode(float value, uint key) => BitConverter.SingleToUInt32Bits(value) ^ key;
}

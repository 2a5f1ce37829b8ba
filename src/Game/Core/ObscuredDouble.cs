
namespace FarmShop.Game.Core;

/// <summary>A 64-bit floating-point number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredDouble : ObscuredValue<double, ulong, ObscuredDouble>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredDouble(double value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator double(ObscuredDouble? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override ulong ToKey(int drawn) => (ulong)drawn;

    /// <inheritdoc />
    protected override double Decode(ulong key, ulong stored) => BitConverter.UInt64BitsToDouble(stored ^ key);

    /// <inheritdoc />
    protected override ulong Encode(double value, ulong key) => BitConverter.DoubleToUInt64Bits(value) ^ key;
}

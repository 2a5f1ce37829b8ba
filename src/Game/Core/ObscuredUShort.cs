
namespace FarmShop.Game.Core;

/// <summary>A unsigned 16-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredUShort : ObscuredValue<ushort, ushort, ObscuredUShort>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredUShort(ushort value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator ushort(ObscuredUShort? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override ushort ToKey(int drawn) => unchecked((ushort)drawn);

    /// <inheritdoc />
    protected override ushort Decode(ushort key, ushort stored) => (ushort)(stored ^ key);

    /// <inheritdoc />
    protected override ushort Encode(ushort value, ushort key) => (ushort)(value ^ key);
}

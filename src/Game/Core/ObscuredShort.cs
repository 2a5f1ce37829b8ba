
namespace FarmShop.Game.Core;

/// <summary>A signed 16-bit number kept encoded in memory; it converts to and from the plain number implicitly.</summary>
public sealed class ObscuredShort : ObscuredValue<short, short, ObscuredShort>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredShort(short value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator short(ObscuredShort? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override short ToKey(int drawn) => unchecked((short)drawn);

    /// <inheritdoc />
    protected override short Decode(short key, short stored) => (short)(stored ^ key);

    /// <inheritdoc />
    protected override short Encode(short value, short key) => (short)(value ^ key);
}

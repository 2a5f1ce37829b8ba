
namespace FarmShop.Game.Core;

/// <summary>A signed 32-bit number kept encoded in memory; it converts to and from the plain number implicitly. The game hands out money, stars, diamonds and their lifetime totals in it.</summary>
public sealed class ObscuredInt : ObscuredValue<int, int, ObscuredInt>
{
    /// <summary>A new holder of the value.</summary>
    public static implicit operator ObscuredInt(int value) => Box(value);

    /// <summary>The holder's value, 0 when there is no holder.</summary>
    public static implicit operator int(ObscuredInt? holder) => Unbox(holder);

    /// <inheritdoc />
    protected override int ToKey(int drawn) => drawn;

    /// <inheritdoc />
    protected override int Decode(int key, int stored) => stored ^ key;

    /// <inheritdoc />
    protected override int Encode(int value, int key) => value ^ key;
}

using System.Globalization;
using System.Security.Cryptography;

namespace FarmShop.Game.Core;

/// <summary>
/// A number kept in memory only in encoded form, so that the plain value of a currency never sits in a
/// holder. Each write moves the value to the next of three slots. The key is drawn once per concrete class
/// and run; it is never saved, and holders are never saved either. Holders are made and read on the game
/// thread only.
/// </summary>
/// <typeparam name="TValue">The plain number.</typeparam>
/// <typeparam name="TStorage">The encoded form, an integer of the same width.</typeparam>
/// <typeparam name="TSelf">The concrete holder class, which <see cref="Box"/> creates.</typeparam>
public abstract class ObscuredValue<TValue, TStorage, TSelf>
    where TValue : struct, IFormattable
    where TStorage : struct
    where TSelf : ObscuredValue<TValue, TStorage, TSelf>, new()
{
    private static readonly int slotCount = 3;
    private static TStorage key;
    private static bool hasKey;

    private readonly TStorage[] slots = new TStorage[slotCount];
    private int slotIndex;

    /// <summary>Creates an empty holder, drawing the class's key when it has none yet.</summary>
    protected ObscuredValue()
    {
        if (!hasKey)
        {
            key = ToKey(RandomNumberGenerator.GetInt32(1, int.MaxValue));
            hasKey = true;
        }
    }

    /// <summary>The class's key, for tests of the encoding.</summary>
    internal static TStorage Key => key;

    /// <summary>The slot that holds the current value, for tests of the rotation.</summary>
    internal int SlotIndex => slotIndex;

    /// <summary>The current value's encoded form, for tests of the encoding.</summary>
    internal TStorage StoredValue => slots[slotIndex];

    /// <summary>Returns a new holder that holds the value; every holder of the game comes from here.</summary>
    public static TSelf Box(TValue value)
    {
        var holder = new TSelf();
        holder.SetValue(value);
        return holder;
    }

    /// <summary>The holder's value, or zero when there is no holder.</summary>
    public static TValue Unbox(TSelf? holder) => holder == null ? default : holder.GetValue();

    /// <summary>Stores a value in the next slot.</summary>
    public void SetValue(TValue value)
    {
        slotIndex++;
        if (slotIndex == slotCount)
        {
            slotIndex = 0;
        }

        slots[slotIndex] = Encode(value, key);
    }

    /// <summary>The current value.</summary>
    public TValue GetValue() => Decode(key, slots[slotIndex]);

    /// <summary>True only for the same holder: two holders of one value are not equal.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>The hash code of the value.</summary>
    public override int GetHashCode() => GetValue().GetHashCode();

    /// <summary>The value's invariant text, for integers decimal digits with a leading minus sign.</summary>
    public override string ToString() => GetValue().ToString(null, CultureInfo.InvariantCulture);

    /// <summary>Turns the drawn number (1 to 2,147,483,646) into the class's key.</summary>
    protected abstract TStorage ToKey(int drawn);

    /// <summary>Recovers a value from its stored form.</summary>
    protected abstract TValue Decode(TStorage key, TStorage stored);

    /// <summary>Produces the stored form of a value.</summary>
    protected abstract TStorage Encode(TValue value, TStorage key);
}

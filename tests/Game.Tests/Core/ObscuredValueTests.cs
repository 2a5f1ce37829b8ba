/*
 * Tests the holder classes that keep a number XORed with a key of their class and give it back on
 * conversion. The first tests send extreme values through the holders; the others look inside, at
 * the slot in use, the stored value and the key. The key is drawn at run time and outlives a
 * single test, so the tests work it out from stored values and expect no certain number.
 */
using System.Globalization;
using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

public sealed class ObscuredValueTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(123_456_789)]
    public void An_int_reads_back_what_was_boxed(int value)
    {
        ObscuredInt holder = value;
        int back = holder;
        Assert.Equal(value, back);
    }

    [Fact]
    public void Every_holder_class_reads_back_its_extremes()
    {
        Assert.All(new byte[] { 0, 1, byte.MaxValue }, v => Assert.Equal(v, (byte)(ObscuredByte)v));
        Assert.All(new sbyte[] { sbyte.MinValue, -1, sbyte.MaxValue }, v => Assert.Equal(v, (sbyte)(ObscuredSByte)v));
        Assert.All(new short[] { short.MinValue, -1, short.MaxValue }, v => Assert.Equal(v, (short)(ObscuredShort)v));
        Assert.All(new ushort[] { 0, ushort.MaxValue }, v => Assert.Equal(v, (ushort)(ObscuredUShort)v));
        Assert.All(new uint[] { 0, uint.MaxValue }, v => Assert.Equal(v, (uint)(ObscuredUInt)v));
        Assert.All(new long[] { long.MinValue, -1, long.MaxValue }, v => Assert.Equal(v, (long)(ObscuredLong)v));
        Assert.All(new ulong[] { 0, ulong.MaxValue }, v => Assert.Equal(v, (ulong)(ObscuredULong)v));
    }

    public static TheoryData<float> Floats => [0f, -0f, float.MinValue, float.MaxValue, float.Epsilon, float.NegativeInfinity, float.PositiveInfinity, float.NaN, BitConverter.UInt32BitsToSingle(0xFFC0_0001)];

    [Theory]
    [MemberData(nameof(Floats))]
    public void A_float_reads_back_with_the_same_bits(float value)
    {
        ObscuredFloat holder = value;
        // Bits are compared because Equals takes -0 for 0 and one NaN for any other, so a lost
        // sign or NaN payload would pass.
        Assert.Equal(BitConverter.SingleToUInt32Bits(value), BitConverter.SingleToUInt32Bits(holder));
    }

    public static TheoryData<double> Doubles => [0d, -0d, double.MinValue, double.MaxValue, double.Epsilon, double.NegativeInfinity, double.PositiveInfinity, double.NaN, BitConverter.UInt64BitsToDouble(0xFFF8_0000_0000_0001)];

    [Theory]
    [MemberData(nameof(Doubles))]
    public void A_double_reads_back_with_the_same_bits(double value)
    {
        ObscuredDouble holder = value;
        Assert.Equal(BitConverter.DoubleToUInt64Bits(value), BitConverter.DoubleToUInt64Bits(holder));
    }

    [Fact]
    public void Each_write_moves_the_value_to_the_next_slot_and_three_more_writes_come_back_to_slot_1()
    {
        var holder = ObscuredInt.Box(5);
        // Box already leaves the index at 1, and the three slots then follow as 2, 0, 1.
        Assert.Equal(1, holder.SlotIndex);

        holder.SetValue(6);
        Assert.Equal(2, holder.SlotIndex);
        holder.SetValue(7);
        Assert.Equal(0, holder.SlotIndex);
        holder.SetValue(8);

        Assert.Equal(1, holder.SlotIndex);
        Assert.Equal(8, holder.GetValue());
    }

    [Fact]
    public void The_plain_value_is_not_what_the_holder_keeps()
    {
        // 0 XOR key is the key itself, so a boxed 0 lays it open. A key of 0 would leave each
        // number plain, hence the NotEqual.
        var key = ObscuredInt.Box(0).StoredValue;
        Assert.NotEqual(0, key);
        Assert.Equal(ObscuredInt.Key, key);
        Assert.Equal(1000 ^ key, ObscuredInt.Box(1000).StoredValue);
    }

    [Fact]
    public void Holders_of_one_value_are_not_equal_but_share_hash_code_and_text()
    {
        var a = ObscuredInt.Box(-25);
        var b = ObscuredInt.Box(-25);

        // Equality goes by the holder and not by its number, while hash code and text come from
        // the number, so two holders of -25 stay separate keys in a dictionary.
        Assert.False(a.Equals(b));
        Assert.True(a.Equals(a));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.Equal((-25).GetHashCode(), a.GetHashCode());
        Assert.Equal(a.ToString(), b.ToString());
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    public void The_text_of_a_negative_int_is_a_minus_sign_and_decimal_digits_in_every_culture(string culture)
    {
        // Some cultures write the minus with another character, so text made with the current
        // culture could differ. The old culture is put back even on failure, since later tests may
        // run on this thread.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal("-1234", ObscuredInt.Box(-1234).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void An_absent_holder_converts_to_zero()
    {
        // The conversion operator takes a null holder and gives 0 instead of throwing.
        ObscuredInt? absent = null;
        int value = absent;
        Assert.Equal(0, value);
        Assert.Equal(0d, ObscuredDouble.Unbox(null));
    }

    [Fact]
    public void Narrow_keys_use_only_the_low_bits_of_the_draw_and_wide_keys_stay_below_two_to_the_31()
    {
        // Arguments run left to right, so Key is read below before its Box; boxing once first
        // makes sure that the key has been drawn.
        _ = ObscuredByte.Box(1);
        _ = ObscuredShort.Box(1);
        _ = ObscuredLong.Box(1);
        _ = ObscuredDouble.Box(1);

        // XOR on a byte or short is computed as int, so a key with bits above the stored width
        // would make the two sides differ.
        Assert.Equal(ObscuredByte.Key ^ 0x5A, ObscuredByte.Box(0x5A).StoredValue);
        Assert.Equal(ObscuredShort.Key ^ 0x1234, ObscuredShort.Box(0x1234).StoredValue);
        Assert.InRange(ObscuredLong.Key, 1, int.MaxValue - 1);
        Assert.InRange(ObscuredDouble.Key, 1UL, int.MaxValue - 1UL);
        // the upper half of a 64-bit value is stored plain
        Assert.Equal(0x7FEE_DDCCUL, ObscuredULong.Box(0x7FEE_DDCC_0000_0000).StoredValue >> 32);
    }

    [Fact]
    public void The_key_of_a_class_is_drawn_once_and_kept()
    {
        var before = ObscuredUInt.Box(1).StoredValue ^ 1u;
        var after = ObscuredUInt.Box(2).StoredValue ^ 2u;
        Assert.Equal(before, after);
        Assert.Equal(ObscuredUInt.Key, after);
    }
}

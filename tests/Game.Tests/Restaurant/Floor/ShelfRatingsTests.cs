/*
 * Pins the ratings ShelfRatings gives a row of slots, once for placing a new dish and once for a
 * customer choosing one.
 */
using FarmShop.Game.Restaurant.Floor;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

public sealed class ShelfRatingsTests
{
    private const int S = 7;

    // 0 is an empty slot, S the dish looked for, any other number another kind
    private static IEnumerable<int?> Row(int[] slots) => slots.Select(k => k == 0 ? (int?)null : k);

    /// <summary>
    /// The first dish decides, not the first slot: 0, S, 3 still rates 1. A row with S behind
    /// another kind rates 3, ahead of 4 for a row without S.
    /// </summary>
    [Theory]
    [InlineData(new[] { S, 0, 0 }, 1)]
    [InlineData(new[] { 0, S, 3 }, 1)]
    [InlineData(new[] { 0, 0, 0 }, 2)]
    [InlineData(new[] { 3, S, 0 }, 3)]
    [InlineData(new[] { 3, 3, S }, 3)]
    [InlineData(new[] { 3, 0, 0 }, 4)]
    [InlineData(new[] { 0, 3, 0 }, 4)]
    public void A_new_dish_prefers_a_row_that_starts_with_its_kind_then_an_empty_row(int[] slots, int rating) =>
        Assert.Equal(rating, ShelfRatings.RatePlacing(Row(slots), S));

    /// <summary>
    /// Position matters as well as content: 0, 3, S rates 1 but 3, S, 0 rates 2. Full rows of S
    /// alone rate 5 plus their count, and a row without S gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, S }, 1)]
    [InlineData(new[] { 3, S, 0 }, 2)]
    [InlineData(new[] { S, 3, 0 }, 2)]
    [InlineData(new[] { 3, S, S }, 3)]
    [InlineData(new[] { S, 0, 0 }, 4)]
    [InlineData(new[] { 0, S, S }, 4)]
    [InlineData(new[] { S }, 6)]
    [InlineData(new[] { S, S }, 7)]
    [InlineData(new[] { S, S, S }, 8)]
    [InlineData(new[] { 3, 0, 3 }, null)]
    public void A_customer_rates_the_rows_holding_a_free_dish_of_its_wish(int[] slots, int? rating) =>
        Assert.Equal(rating, ShelfRatings.RateChoosing(Row(slots), S));
}

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The two ratings of a shelf row, each a small machine run over the row's slots in order; lower is better and 1
/// is taken at once. Placing a new dish prefers a row that already starts with its kind, then an empty row. A
/// customer prefers a wanted dish standing after an empty slot and another kind, and least a row full of it.
/// </summary>
public static class ShelfRatings
{
    /// <summary>The state before the first slot.</summary>
    public const int Start = 0;

    /// <summary>A rating that is taken at once.</summary>
    public const int Best = 1;

    // rows: start, 1, 2, 3, 4; columns: same kind, other kind, empty
    private static readonly int[,] placing =
    {
        { 1, 4, 2 },
        { 1, 1, 1 },
        { 1, 4, 2 },
        { 3, 3, 3 },
        { 3, 4, 4 },
    };

    /// <summary>
    /// The rating of a row for a new dish of <paramref name="dishIndex"/>: 1 the row starts with that kind, 2 the
    /// row is empty, 3 the kind comes after another kind, 4 only other kinds. Null stands for an empty slot.
    /// </summary>
    public static int RatePlacing(IEnumerable<int?> slots, int dishIndex)
    {
        var state = Start;
        foreach (var slot in slots)
        {
            var column = slot == null ? 2 : slot == dishIndex ? 0 : 1;
            state = placing[state, column];
        }

        return state;
    }

    /// <summary>
    /// The rating of a row for a customer who wants <paramref name="dishIndex"/>, or null when no free dish of it
    /// stands in the row. Null stands for an empty slot or a reserved dish. A row of an empty slot, another dish and
    /// the wanted dish rates 1; three wanted dishes rate 8.
    /// </summary>
    public static int? RateChoosing(IEnumerable<int?> slots, int dishIndex)
    {
        var state = Start;
        var seen = 0;
        foreach (var slot in slots)
        {
            if (slot == null)
            {
                state = state switch { 1 => 1, 2 => 2, 3 => 3, _ => 4 };
            }
            else if (slot != dishIndex)
            {
                state = state switch { 1 or 4 => 1, 3 => 3, _ => 2 };
            }
            else
            {
                state = WantedDish(state, seen > 0);
                seen++;
            }
        }

        return seen == 0 ? null : state;
    }

    /// <summary>
    /// Whether <paramref name="rating"/> replaces the choice so far: the first rating counts, then only a
    /// strictly lower one. <paramref name="priority"/> is -1 before the first and takes the rating it accepts.
    /// </summary>
    public static bool Improves(ref int priority, int rating)
    {
        if (priority != -1 && rating >= priority)
        {
            return false;
        }

        priority = rating;
        return true;
    }

    private static int WantedDish(int state, bool seenBefore) => state switch
    {
        Start => 6,
        >= 6 => state + 1,
        1 => seenBefore ? 4 : 1,
        2 => seenBefore ? 3 : 2,
        3 => 3,
        _ => 4,
    };
}

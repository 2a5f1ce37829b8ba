using FarmShop.Game.Data;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The memory game's board: how many pictures a difficulty uses, their draw and the deal of the pairs.</summary>
public static class MemoryBoard
{
    /// <summary>Rows of four cards; the board has five for every difficulty.</summary>
    public const int Rows = 5;

    /// <summary>Cards in a row.</summary>
    public const int Columns = 4;

    /// <summary>The cards on the board.</summary>
    public const int CardCount = Rows * Columns;

    /// <summary>The highest crop picture.</summary>
    public const int LastPicture = 14;

    /// <summary>The side of the board's square area.</summary>
    public const int BoardSize = 800;

    /// <summary>The distinct pictures of a difficulty: 8 for difficulty 1, 10 for 2 and 3.</summary>
    public static int IconCount(int difficulty) => difficulty == 1 ? 8 : 10;

    /// <summary>The side of one square cell: the board's size over its rows.</summary>
    public static int CellSize => BoardSize / Rows;

    /// <summary>
    /// <paramref name="count"/> different pictures from 1 to 14, in the order drawn: each drawn evenly from those not
    /// drawn yet, which is a draw from 1 to 14 that skips the pictures already had but always ends.
    /// </summary>
    public static List<int> PickIcons(int count)
    {
        var left = Enumerable.Range(1, LastPicture).ToList();
        var icons = new List<int>();
        while (icons.Count < count && left.Count > 0)
        {
            var at = RandomHelper.Source.Range(0, left.Count);
            icons.Add(left[at]);
            left.RemoveAt(at);
        }

        return icons;
    }

    /// <summary>
    /// Deals the pairs: the first and the second half of the positions are each shuffled, and the i-th position of each
    /// half shows the i-th picture, the pictures starting again from the first when they run out.
    /// </summary>
    public static MemoryCard[] DealCards(int cardCount, IReadOnlyList<int> icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        var cards = new MemoryCard[cardCount];
        var half = cardCount / 2;
        var first = ShuffledRange(0, half);
        var second = ShuffledRange(half, half);
        for (var i = 0; i < half; i++)
        {
            var icon = icons.Count == 0 ? 1 : icons[i % icons.Count];
            cards[first[i]] = new MemoryCard(icon);
            cards[second[i]] = new MemoryCard(icon);
        }

        return cards;
    }

    /// <summary>The positions from <paramref name="start"/> on, <paramref name="count"/> of them, each drawn evenly from those not yet drawn.</summary>
    public static List<int> ShuffledRange(int start, int count)
    {
        var left = Enumerable.Range(start, count).ToList();
        var drawn = new List<int>(count);
        while (left.Count > 0)
        {
            var at = RandomHelper.Source.Range(0, left.Count);
            drawn.Add(left[at]);
            left.RemoveAt(at);
        }

        return drawn;
    }
}

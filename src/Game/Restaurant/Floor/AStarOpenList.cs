namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The open cells of one search, by their place in the grid's storage, as a binary heap ordered by a key the search
/// gives each cell: the cell taken is the one of the lowest key. Each entry carries its key, so the heap's moves
/// compare entries side by side.
/// </summary>
internal sealed class AStarOpenList
{
    private Entry[] heap = new Entry[256];
    private int[] places = [];
    private int count;

    /// <summary>Whether no cell is open.</summary>
    public bool IsEmpty => count == 0;

    /// <summary>Empties the list for a search over <paramref name="cells"/> cells.</summary>
    public void Reset(int cells)
    {
        if (places.Length < cells)
        {
            places = new int[cells];
        }

        count = 0;
    }

    /// <summary>Opens a cell with its key.</summary>
    public void Add(int cell, ulong key)
    {
        if (count == heap.Length)
        {
            Array.Resize(ref heap, count * 2);
        }

        SiftUp(count++, new Entry(key, cell));
    }

    /// <summary>Moves an open cell whose key went down to its new place.</summary>
    public void Lowered(int cell, ulong key) => SiftUp(places[cell], new Entry(key, cell));

    /// <summary>Takes out the cell of the lowest key.</summary>
    public int TakeLowest()
    {
        var lowest = heap[0].Cell;
        count--;
        if (count > 0)
        {
            SiftDown(heap[count]);
        }

        return lowest;
    }

    private void SiftUp(int i, Entry item)
    {
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (item.Key >= heap[parent].Key)
            {
                break;
            }

            Place(i, heap[parent]);
            i = parent;
        }

        Place(i, item);
    }

    // the last entry, moved from the top down to its place
    private void SiftDown(Entry item)
    {
        var i = 0;
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= count)
            {
                break;
            }

            // the smaller child without a branch: which one it is cannot be foretold
            if (child + 1 < count)
            {
                child += heap[child + 1].Key < heap[child].Key ? 1 : 0;
            }

            if (heap[child].Key >= item.Key)
            {
                break;
            }

            Place(i, heap[child]);
            i = child;
        }

        Place(i, item);
    }

    private void Place(int i, Entry entry)
    {
        heap[i] = entry;
        places[entry.Cell] = i;
    }

    private readonly record struct Entry(ulong Key, int Cell);
}

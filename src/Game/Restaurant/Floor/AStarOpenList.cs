namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The open cells of one search, by their place in the grid's storage, as a binary heap ordered by total cost and
/// then by the order the cells were opened in: the cell taken is the cheapest and, among equals, the earliest
/// opened, the same cell a scan of the open list in insertion order would pick, without the scan. Each entry
/// carries its key, so the heap's moves compare entries side by side.
/// </summary>
internal sealed class AStarOpenList
{
    private Entry[] heap = new Entry[256];
    private int[] places = [];
    private int count;
    private int nextSequence;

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
        nextSequence = 0;
    }

    /// <summary>Opens a cell with its total cost, behind every cell opened before it.</summary>
    public void Add(int cell, float cost)
    {
        if (count == heap.Length)
        {
            Array.Resize(ref heap, count * 2);
        }

        SiftUp(count++, new Entry(Key(cost, nextSequence++), cell));
    }

    /// <summary>Moves an open cell whose total cost went down to its new place.</summary>
    public void Lowered(int cell, float cost)
    {
        var at = places[cell];
        SiftUp(at, new Entry(Key(cost, (uint)heap[at].Key), cell));
    }

    /// <summary>Takes out the cheapest cell, the earliest opened among equals.</summary>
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

    // costs are never negative, and the bits of a non-negative float order as the floats do, so cost then
    // opening order compare as one number
    private static ulong Key(float cost, int sequence) => ((ulong)BitConverter.SingleToUInt32Bits(cost) << 32) | (uint)sequence;

    private static ulong Key(float cost, uint sequence) => ((ulong)BitConverter.SingleToUInt32Bits(cost) << 32) | sequence;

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

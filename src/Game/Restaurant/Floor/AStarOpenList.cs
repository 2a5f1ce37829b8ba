namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The open cells of one search as a binary heap ordered by total cost and then by the order the cells were
/// opened in, so the cell taken is the cheapest and, among equals, the earliest opened: the same cell a scan
/// of the open list in insertion order would pick, without the scan.
/// </summary>
internal sealed class AStarOpenList
{
    private AStarPoint[] heap = new AStarPoint[256];
    private int count;
    private int nextSequence;
    private int stamp;

    /// <summary>Whether no cell is open.</summary>
    public bool IsEmpty => count == 0;

    /// <summary>Empties the list for the search numbered <paramref name="searchStamp"/>.</summary>
    public void Reset(int searchStamp)
    {
        Array.Clear(heap, 0, count);
        count = 0;
        nextSequence = 0;
        stamp = searchStamp;
    }

    /// <summary>Whether the cell was opened in this search and not taken out yet.</summary>
    public bool Contains(AStarPoint point) => point.openStamp == stamp;

    /// <summary>Opens a cell behind every cell opened before it.</summary>
    public void Add(AStarPoint point)
    {
        if (count == heap.Length)
        {
            Array.Resize(ref heap, count * 2);
        }

        point.openStamp = stamp;
        point.sequence = nextSequence++;
        point.heapIndex = count;
        heap[count++] = point;
        SiftUp(point.heapIndex);
    }

    /// <summary>Moves an open cell whose total cost went down to its new place.</summary>
    public void Lowered(AStarPoint point) => SiftUp(point.heapIndex);

    /// <summary>Takes out the cheapest cell, the earliest opened among equals.</summary>
    public AStarPoint TakeLowest()
    {
        var lowest = heap[0];
        lowest.openStamp = 0;
        count--;
        if (count > 0)
        {
            heap[0] = heap[count];
            heap[0].heapIndex = 0;
            SiftDown(0);
        }

        heap[count] = null!;
        return lowest;
    }

    private static bool Before(AStarPoint a, AStarPoint b) => a.mF < b.mF || (a.mF == b.mF && a.sequence < b.sequence);

    private void SiftUp(int i)
    {
        var item = heap[i];
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (!Before(item, heap[parent]))
            {
                break;
            }

            heap[i] = heap[parent];
            heap[i].heapIndex = i;
            i = parent;
        }

        heap[i] = item;
        item.heapIndex = i;
    }

    private void SiftDown(int i)
    {
        var item = heap[i];
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= count)
            {
                break;
            }

            if (child + 1 < count && Before(heap[child + 1], heap[child]))
            {
                child++;
            }

            if (!Before(heap[child], item))
            {
                break;
            }

            heap[i] = heap[child];
            heap[i].heapIndex = i;
            i = child;
        }

        heap[i] = item;
        item.heapIndex = i;
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The walkable cells of a grid as bits, once by row and once by column, read from the cells at the start of a
/// search, so that a straight run over the floor tests 64 cells at a time. A cell off the grid is blocked.
/// </summary>
internal sealed class FloorBits
{
    private ulong[] byRow = [];
    private ulong[] byColumn = [];
    private int columns;
    private int rows;
    private int rowWords;
    private int columnWords;

    /// <summary>Reads which cells of <paramref name="grid"/> are walkable.</summary>
    public void Read(AStarPoint[,] grid)
    {
        columns = grid.GetLength(0);
        rows = grid.GetLength(1);
        rowWords = (columns + 63) >> 6;
        columnWords = (rows + 63) >> 6;
        if (byRow.Length < rows * rowWords || byColumn.Length < columns * columnWords)
        {
            byRow = new ulong[rows * rowWords];
            byColumn = new ulong[columns * columnWords];
        }
        else
        {
            Array.Clear(byRow);
            Array.Clear(byColumn);
        }

        // the cells in storage order, column by column
        var cells = MemoryMarshal.CreateSpan(ref Unsafe.As<byte, AStarPoint?>(ref MemoryMarshal.GetArrayDataReference(grid)), grid.Length);
        for (var c = 0; c < columns; c++)
        {
            var column = cells.Slice(c * rows, rows);
            var word = c >> 6;
            var bit = 1UL << (c & 63);
            for (var r = 0; r < rows; r++)
            {
                if (column[r] is { mIsObstacle: false })
                {
                    byRow[(r * rowWords) + word] |= bit;
                    byColumn[(c * columnWords) + (r >> 6)] |= 1UL << (r & 63);
                }
            }
        }
    }

    /// <summary>Whether the cell at column <paramref name="c"/>, row <paramref name="r"/> is on the grid and walkable.</summary>
    public bool Walkable(int c, int r) =>
        (uint)c < (uint)columns && (uint)r < (uint)rows && ((byRow[(r * rowWords) + (c >> 6)] >> (c & 63)) & 1) != 0;

    /// <summary>
    /// Where a run along row <paramref name="r"/>, entering column <paramref name="c"/> in direction
    /// <paramref name="dc"/> (±1), stops with something to offer: the column <paramref name="stopColumn"/> (−1 for
    /// none), or a cell beside which a wall of the row above or below has just ended. −1 when a blocked cell or the
    /// grid's edge comes first.
    /// </summary>
    public int RunAlongRow(int r, int c, int dc, int stopColumn) => Scan(byRow, rowWords, rows, r, c, dc, stopColumn);

    /// <summary>The same as <see cref="RunAlongRow"/> for a run along column <paramref name="c"/> entering row <paramref name="r"/>.</summary>
    public int RunAlongColumn(int c, int r, int dr, int stopRow) => Scan(byColumn, columnWords, columns, c, r, dr, stopRow);

    // the lines beside the run mark a stop where their walkable cells begin, seen in the run's direction
    private static int Scan(ulong[] bits, int words, int lines, int line, int from, int direction, int stop)
    {
        var first = from >> 6;
        if (direction > 0)
        {
            for (var k = first; k < words; k++)
            {
                var candidates = ~bits[(line * words) + k] | Begins(bits, words, lines, line - 1, k, 1) | Begins(bits, words, lines, line + 1, k, 1) | StopBit(stop, k);
                if (k == first)
                {
                    candidates &= ~0UL << (from & 63);
                }

                if (candidates != 0)
                {
                    return Found(bits, words, line, (k << 6) + BitOperations.TrailingZeroCount(candidates));
                }
            }

            return -1;
        }

        for (var k = first; k >= 0; k--)
        {
            var candidates = ~bits[(line * words) + k] | Begins(bits, words, lines, line - 1, k, -1) | Begins(bits, words, lines, line + 1, k, -1) | StopBit(stop, k);
            if (k == first)
            {
                candidates &= (from & 63) == 63 ? ~0UL : (1UL << ((from & 63) + 1)) - 1;
            }

            if (candidates != 0)
            {
                return Found(bits, words, line, (k << 6) + 63 - BitOperations.LeadingZeroCount(candidates));
            }
        }

        return -1;
    }

    // the first candidate is a stop only when the run's own cell there is walkable: a blocked cell, or a bit past
    // the grid's edge, ends the run first
    private static int Found(ulong[] bits, int words, int line, int at) => ((bits[(line * words) + (at >> 6)] >> (at & 63)) & 1) != 0 ? at : -1;

    private static ulong StopBit(int stop, int word) => stop >= 0 && stop >> 6 == word ? 1UL << (stop & 63) : 0;

    // the cells of a side line that are walkable while the one before them, in the run's direction, is not
    private static ulong Begins(ulong[] bits, int words, int lines, int side, int k, int direction)
    {
        if ((uint)side >= (uint)lines)
        {
            return 0;
        }

        var at = side * words;
        var here = bits[at + k];
        var before = direction > 0
            ? (here << 1) | (k > 0 ? bits[at + k - 1] >> 63 : 0)
            : (here >> 1) | (k + 1 < words ? bits[at + k + 1] << 63 : 0);
        return here & ~before;
    }
}

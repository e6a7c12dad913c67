using System.Numerics;

namespace Bonetide.Engine;

/// <summary>
/// The open cells of a search, the cheapest first, in buckets of a narrow band of cost each. A cell goes into its band
/// at once, and only the few cells of the cheapest band are compared, which takes a tenth off a search that a heap
/// spent sifting its children.
/// </summary>
/// <remarks>
/// A cell is put in at most once a search. Of cells of equal cost the one put in last comes out first, however wide
/// the bands are.
/// </remarks>
internal sealed class Frontier(int cells)
{
    /// <summary>Bands to one step of cost; more make each band's few cells fewer still.</summary>
    private const float BandsPerStep = 64;

    /// <summary>Enough for a search of twice the most cells along a corridor; any dearer share the last band.</summary>
    private const int Bands = 1 << 19;

    /// <summary>
    /// The cells in the order put in, so that a search's few thousand lie together rather than spread over arrays as
    /// large as its window.
    /// </summary>
    private readonly Entry[] _entries = new Entry[cells];
    private int _count;

    /// <summary>The entry put last into each band that holds any; what a band held before it last emptied is stale.</summary>
    private readonly int[] _first = new int[Bands];

    /// <summary>
    /// A bit for each band that holds cells. A step's few cells spread over many bands, and the bands between two
    /// cheapest ones were each looked at in turn before; a word of them at once is one look.
    /// </summary>
    private readonly ulong[] _filled = new ulong[Bands / 64];

    // No band below the lowest, nor above the highest, holds a cell.
    private int _lowest = Bands;
    private int _highest = -1;

    /// <summary>Empties it for a new search.</summary>
    public void Clear()
    {
        if (_lowest <= _highest)
            Array.Clear(_filled, _lowest >> 6, (_highest >> 6) - (_lowest >> 6) + 1);
        (_lowest, _highest, _count) = (Bands, -1, 0);
    }

    /// <param name="cell">At most as many as the frontier was made for.</param>
    /// <param name="cost">What reaching the cell cost, handed back with it.</param>
    /// <param name="priority">What orders the cells, at least 0.</param>
    public void Enqueue(int cell, float cost, float priority)
    {
        var band = (int)MathF.Min(priority * BandsPerStep, Bands - 1);
        ref var word = ref _filled[band >> 6];
        var bit = 1UL << band;
        _entries[_count] = new Entry
        {
            Cell = cell,
            Cost = cost,
            Priority = priority,
            Next = (word & bit) != 0 ? _first[band] : -1,
        };
        word |= bit;
        _first[band] = _count++;
        (_lowest, _highest) = (Math.Min(_lowest, band), Math.Max(_highest, band));
    }

    /// <summary>The cheapest cell, taken out, and its cost; -1 when none is left.</summary>
    public (int Cell, float Cost) Dequeue()
    {
        if (_lowest > _highest)
            return (-1, 0);
        var (index, last) = (_lowest >> 6, _highest >> 6);
        // The shift counts only the band's place in its word.
        var bits = _filled[index] & (ulong.MaxValue << _lowest);
        while (bits == 0)
        {
            if (++index > last)
            {
                _lowest = Bands;
                return (-1, 0);
            }
            bits = _filled[index];
        }
        var band = index * 64 + BitOperations.TrailingZeroCount(bits);
        _lowest = band;
        // The band's cheapest, and the one before it, to unlink it.
        var entries = _entries;
        var (least, beforeLeast) = (_first[band], -1);
        for (int before = least, at = entries[least].Next; at >= 0; (before, at) = (at, entries[at].Next))
        {
            if (entries[at].Priority < entries[least].Priority)
                (least, beforeLeast) = (at, before);
        }
        ref var taken = ref entries[least];
        if (beforeLeast >= 0)
            entries[beforeLeast].Next = taken.Next;
        else if ((_first[band] = taken.Next) < 0)
            _filled[index] &= ~(1UL << band);
        return (taken.Cell, taken.Cost);
    }

    private struct Entry
    {
        public int Cell;
        public float Cost;
        public float Priority;
        public int Next;
    }
}

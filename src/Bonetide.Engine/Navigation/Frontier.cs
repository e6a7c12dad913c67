namespace Bonetide.Engine;

/// <summary>
/// The open cells of a search, the cheapest first, in buckets of a narrow band of cost each. A cell goes into its band
/// at once, and only the few cells of the cheapest band are compared, which takes a tenth off a search that a heap
/// spent sifting its children.
/// </summary>
/// <remarks>A cell is put in at most once a search, and cells of equal cost come out in no set order.</remarks>
internal sealed class Frontier(int cells)
{
    /// <summary>Bands to one step of cost; more make each band's few cells fewer still.</summary>
    private const float BandsPerStep = 16;

    /// <summary>Enough for a search of twice the most cells along a corridor; any dearer share the last band.</summary>
    private const int Bands = 1 << 17;

    private readonly float[] _priority = new float[cells];
    private readonly int[] _next = new int[cells];
    private readonly int[] _first = new int[Bands];
    private readonly int[] _filledIn = new int[Bands];
    private int _round;
    private int _lowest;
    private int _highest;

    /// <summary>Empties it for a new search.</summary>
    public void Clear()
    {
        _round++;
        (_lowest, _highest) = (Bands, -1);
    }

    public void Enqueue(int cell, float priority)
    {
        var band = (int)MathF.Min(priority * BandsPerStep, Bands - 1);
        _priority[cell] = priority;
        if (_filledIn[band] != _round)
            (_filledIn[band], _first[band]) = (_round, -1);
        _next[cell] = _first[band];
        _first[band] = cell;
        (_lowest, _highest) = (Math.Min(_lowest, band), Math.Max(_highest, band));
    }

    public bool TryDequeue(out int cell)
    {
        for (; _lowest <= _highest; _lowest++)
        {
            if (_filledIn[_lowest] != _round || _first[_lowest] < 0)
                continue;
            // The band's cheapest, and the one before it, to unlink it.
            var (least, beforeLeast) = (_first[_lowest], -1);
            for (int before = least, at = _next[least]; at >= 0; (before, at) = (at, _next[at]))
            {
                if (_priority[at] < _priority[least])
                    (least, beforeLeast) = (at, before);
            }
            if (beforeLeast < 0)
                _first[_lowest] = _next[least];
            else
                _next[beforeLeast] = _next[least];
            cell = least;
            return true;
        }
        cell = -1;
        return false;
    }
}

namespace Bonetide.Engine;

/// <summary>All enabled agents: it shares out the path searches and keeps them from standing in each other.</summary>
internal sealed class Crowd
{
    /// <summary>Metres; the least width of a bucket, for a crowd of the very thin.</summary>
    private const float SmallestBucket = 0.5f;

    /// <summary>Metres a second of shove for each metre of overlap.</summary>
    private const float Stiffness = 4;

    /// <summary>
    /// The table that buckets are hashed into, a power of two. Buckets that share a slot cost only a look more, as
    /// each member is checked for its own bucket.
    /// </summary>
    private const int Slots = 1024;

    private readonly List<NavMeshAgent> _agents = [];
    private readonly int[] _slotStarts = new int[Slots];
    private Member[] _byAgent = [];
    private Member[] _bySlot = [];
    private int _firstInLine;

    public void Add(NavMeshAgent agent) => _agents.Add(agent);

    public void Remove(NavMeshAgent agent) => _agents.Remove(agent);

    public void Step(NavGrid grid, PathFinder finder, float seconds)
    {
        Gather(grid);

        // One search a frame keeps a wave's worth of new destinations from stalling the game; the turn goes round.
        var maySearch = true;
        for (int turn = 0, first = _firstInLine; turn < _agents.Count; turn++)
        {
            var i = (first + turn) % _agents.Count;
            if (_agents[i].Plan(grid, finder, maySearch, seconds))
                (maySearch, _firstInLine) = (false, i + 1);
            _agents[i].Move(grid, ShoveOn(i), seconds);
        }
    }

    /// <summary>
    /// Notes where every agent stands as the frame begins, sorted by bucket into one flat table: a wave crowds dozens
    /// round each of its spawn points, and each of them looks at all the others there.
    /// </summary>
    private void Gather(NavGrid grid)
    {
        var count = _agents.Count;
        if (_byAgent.Length < count)
            (_byAgent, _bySlot) = (new Member[count * 2], new Member[count * 2]);
        Array.Clear(_slotStarts);
        // As wide as the two largest radii together, so that neighbours lie in adjoining buckets, and no wider: a wave
        // crowds round its spawn points, and each agent looks at all that stand in the nine buckets round it.
        var largest = 0f;
        foreach (var agent in _agents)
            largest = MathF.Max(largest, agent.Radius);
        var bucketSize = MathF.Max(2 * largest, SmallestBucket);
        for (var i = 0; i < count; i++)
        {
            var agent = _agents[i];
            agent.Locate(grid);
            var (x, z) = ((int)(agent.Position.X / bucketSize), (int)(agent.Position.Y / bucketSize));
            _byAgent[i] = new Member(agent.Position, agent.Radius, x, z, i);
            _slotStarts[SlotOf(x, z)]++;
        }
        for (int slot = 0, end = 0; slot < Slots; slot++)
            _slotStarts[slot] = end += _slotStarts[slot];
        // Each slot's end is counted down as it is filled from the back, and so comes to its start.
        for (var i = count - 1; i >= 0; i--)
            _bySlot[--_slotStarts[SlotOf(_byAgent[i].X, _byAgent[i].Z)]] = _byAgent[i];
    }

    private static int SlotOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (Slots - 1);

    private Vector2 ShoveOn(int index)
    {
        var agent = _byAgent[index];
        var shove = Vector2.Zero;
        for (var z = agent.Z - 1; z <= agent.Z + 1; z++)
        for (var x = agent.X - 1; x <= agent.X + 1; x++)
        {
            var slot = SlotOf(x, z);
            var end = slot == Slots - 1 ? _agents.Count : _slotStarts[slot + 1];
            for (var i = _slotStarts[slot]; i < end; i++)
            {
                ref readonly var other = ref _bySlot[i];
                if (other.X != x || other.Z != z || other.Index == index)
                    continue;
                var away = agent.Position - other.Position;
                var touching = agent.Radius + other.Radius - 0.02f;
                // Most of a crowd's neighbours stand clear, and need no root taken to tell.
                if (away.LengthSquared() >= touching * touching)
                    continue;
                var overlap = agent.Radius + other.Radius - away.Length();
                if (overlap > 0.02f)
                    shove +=
                        (away == Vector2.Zero ? new Vector2(MathF.Cos(index), MathF.Sin(index)) : away.Normalized)
                        * overlap;
            }
        }
        return (shove * Stiffness).ClampLength(1.5f);
    }

    /// <summary>An agent as the frame began: where it stood, how wide it is, its bucket and its place in the list.</summary>
    private readonly record struct Member(Vector2 Position, float Radius, int X, int Z, int Index);
}

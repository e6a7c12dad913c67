namespace Bonetide.Engine;

/// <summary>All enabled agents: it shares out the path searches and keeps them from standing in each other.</summary>
internal sealed class Crowd
{
    /// <summary>Metres; more than the two largest radii together, so that neighbours lie in adjoining buckets.</summary>
    private const float BucketSize = 2;

    /// <summary>Metres a second of shove for each metre of overlap.</summary>
    private const float Stiffness = 4;

    private readonly List<NavMeshAgent> _agents = [];
    private readonly Dictionary<(int X, int Z), int> _firstInBucket = [];
    private readonly List<int> _nextInBucket = [];
    private int _firstInLine;

    public void Add(NavMeshAgent agent) => _agents.Add(agent);

    public void Remove(NavMeshAgent agent) => _agents.Remove(agent);

    public void Step(NavGrid grid, PathFinder finder, float seconds)
    {
        _firstInBucket.Clear();
        _nextInBucket.Clear();
        for (var i = 0; i < _agents.Count; i++)
        {
            _agents[i].Locate(grid);
            var bucket = BucketOf(_agents[i]);
            _nextInBucket.Add(_firstInBucket.GetValueOrDefault(bucket, -1));
            _firstInBucket[bucket] = i;
        }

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

    private static (int X, int Z) BucketOf(NavMeshAgent agent) =>
        ((int)(agent.Position.X / BucketSize), (int)(agent.Position.Y / BucketSize));

    private Vector2 ShoveOn(int index)
    {
        var agent = _agents[index];
        var (bucketX, bucketZ) = BucketOf(agent);
        var shove = Vector2.Zero;
        for (var z = bucketZ - 1; z <= bucketZ + 1; z++)
        for (var x = bucketX - 1; x <= bucketX + 1; x++)
        for (var i = _firstInBucket.GetValueOrDefault((x, z), -1); i >= 0; i = _nextInBucket[i])
        {
            var away = agent.Position - _agents[i].Position;
            var overlap = agent.Radius + _agents[i].Radius - away.Length();
            if (i != index && overlap > 0.02f)
                shove +=
                    (away == Vector2.Zero ? new Vector2(MathF.Cos(index), MathF.Sin(index)) : away.Normalized)
                    * overlap;
        }
        return (shove * Stiffness).ClampLength(1.5f);
    }
}

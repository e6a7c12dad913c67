namespace Bonetide.Engine;

/// <summary>A* over the navigation grid, with bounded effort, pulled straight afterwards.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    // The search stays in a square around the start, which keeps its memory small and flat.
    private const int Window = 512;

    /// <summary>An enclosed goal would flood the island; after this many cells the nearest point found must do.</summary>
    private const int MostCells = 5000;

    /// <summary>Trades a slightly longer way, which the straightening mostly wins back, for far fewer cells.</summary>
    private const float Greed = 2;

    /// <summary>Metres around a start or goal inside an obstacle in which open ground is sought.</summary>
    private const float SnapRadius = 3;

    /// <summary>Metres from the start of a remembered flood within which another start may take its nearest point.</summary>
    private const float FloodReach = 4;

    private const int RememberedFloods = 16;

    private readonly Node[] _nodes = new Node[Window * Window];
    private readonly PriorityQueue<int, float> _frontier = new(2048);
    private readonly List<Vector2> _trail = new(512);
    private readonly Flood?[] _floods = new Flood?[RememberedFloods];
    private int _nextFlood;
    private int _search;
    private int _originX;
    private int _originZ;

    /// <summary>Answers without a search when the straight line is free.</summary>
    public bool TryStraight(Vector2 from, Vector2 to, NavMeshPath path)
    {
        if (!grid.TryFindOpen(to, SnapRadius, out to) || !grid.IsClear(from, to, out _))
            return false;
        path.Corners.Clear();
        path.Corners.Add(grid.OnGround(from));
        path.Corners.Add(grid.OnGround(to));
        return path.IsComplete = true;
    }

    /// <summary>False when the start is nowhere near walkable ground.</summary>
    public bool Find(Vector2 from, Vector2 to, NavMeshPath path)
    {
        var maySearch = true;
        return Find(from, to, path, ref maySearch, out _);
    }

    /// <summary>
    /// As the other, but a search uses up <paramref name="maySearch"/>, and when one is needed and not allowed it does
    /// none and puts the answer off.
    /// </summary>
    public bool Find(Vector2 from, Vector2 to, NavMeshPath path, ref bool maySearch, out bool isPutOff)
    {
        isPutOff = false;
        path.Corners.Clear();
        path.IsComplete = false;
        if (!grid.TryFindOpen(from, SnapRadius, out from))
            return false;
        if (TryStraight(from, to, path))
            return true;
        if (!maySearch)
        {
            isPutOff = true;
            return false;
        }
        grid.TryFindOpen(to, SnapRadius, out to);

        maySearch = false;
        var nearest = RememberedNearest(from, to);
        var end = nearest is { } known ? Search(from, known) : default;
        if (nearest is null || end.Distance > 0)
        {
            (nearest, end) = (null, Search(from, to));
            if (end.Distance > 0 && end.Visited >= MostCells)
                RememberFlood(from, to, end.Node);
        }
        path.IsComplete = nearest is null && end.Distance == 0;
        _trail.Clear();
        if (path.IsComplete)
            _trail.Add(to);
        for (var node = end.Node; node >= 0; node = _nodes[node].Parent)
            _trail.Add(NavGrid.CenterOf(_originX + node % Window, _originZ + node / Window));
        Straighten(from, path.Corners);
        return true;
    }

    private (int Node, float Distance, int Visited) Search(Vector2 from, Vector2 to)
    {
        _search++;
        (_originX, _originZ) = (NavGrid.CellOf(from.X) - Window / 2, NavGrid.CellOf(from.Y) - Window / 2);
        var goal = new Vector2(NavGrid.CellOf(to.X) - _originX, NavGrid.CellOf(to.Y) - _originZ);
        var start = Window / 2 * Window + Window / 2;
        _nodes[start] = new Node { Search = _search, Parent = -1 };
        _frontier.Clear();
        _frontier.Enqueue(start, 0);

        var nearest = (Node: start, Distance: float.MaxValue);
        var visited = 0;
        for (; visited < MostCells && nearest.Distance > 0 && _frontier.TryDequeue(out var node, out _); visited++)
        {
            var (x, z) = (node % Window, node / Window);
            if (Vector2.Distance(new(x, z), goal) is var distance && distance < nearest.Distance)
                nearest = (node, distance);
            var (west, east) = (Reach(node, x - 1, z, 1, goal), Reach(node, x + 1, z, 1, goal));
            for (var side = -1; side <= 1; side += 2)
            {
                // A diagonal step needs both of its neighbours, or it would cut through a corner.
                if (!Reach(node, x, z + side, 1, goal))
                    continue;
                if (west)
                    Reach(node, x - 1, z + side, MathF.Sqrt(2), goal);
                if (east)
                    Reach(node, x + 1, z + side, MathF.Sqrt(2), goal);
            }
        }
        return (nearest.Node, nearest.Distance, visited);
    }

    /// <summary>
    /// The nearest point that a search from close by found to an unreachable goal, on the same ground. A wave rises
    /// in a few places and goes for one shelter, so when that is walled in, each of its creatures would otherwise flood
    /// the same cells to find the same point; a search to that point, which can be reached, costs a fraction of that.
    /// </summary>
    private Vector2? RememberedNearest(Vector2 from, Vector2 to)
    {
        var goal = (NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y));
        foreach (var flood in _floods)
        {
            if (
                flood is { } known
                && known.Version == grid.Version
                && known.Goal == goal
                && Vector2.Distance(known.From, from) <= FloodReach
            )
                return known.Nearest;
        }
        return null;
    }

    private void RememberFlood(Vector2 from, Vector2 to, int nearest)
    {
        var point = NavGrid.CenterOf(_originX + nearest % Window, _originZ + nearest / Window);
        _floods[_nextFlood] = new Flood(from, (NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y)), grid.Version, point);
        _nextFlood = (_nextFlood + 1) % RememberedFloods;
    }

    /// <summary>Puts an open cell on the frontier the first time it is seen, and tells whether it is open.</summary>
    private bool Reach(int parent, int x, int z, float step, Vector2 goal)
    {
        if ((uint)x >= Window || (uint)z >= Window)
            return false;
        ref var node = ref _nodes[z * Window + x];
        if (node.Search == _search)
            return true;
        if (!grid.IsOpen(_originX + x, _originZ + z))
            return false;
        node = new Node
        {
            Search = _search,
            Parent = parent,
            Cost = _nodes[parent].Cost + step,
        };
        _frontier.Enqueue(z * Window + x, node.Cost + Greed * Vector2.Distance(new(x, z), goal));
        return true;
    }

    /// <summary>Keeps only those points of the trail, which runs from the goal back, where the view ahead is blocked.</summary>
    private void Straighten(Vector2 corner, List<Vector3> corners)
    {
        corners.Add(grid.OnGround(corner));
        for (var i = _trail.Count - 1; i >= 0; i--)
        {
            if (i > 0 && grid.IsClear(corner, _trail[i - 1], out _))
                continue;
            corner = _trail[i];
            corners.Add(grid.OnGround(corner));
        }
    }

    /// <summary>A search that gave up on its goal, and the open point nearest to the goal that it found.</summary>
    private readonly record struct Flood(Vector2 From, (int X, int Z) Goal, int Version, Vector2 Nearest);

    private struct Node
    {
        public int Search;
        public int Parent;
        public float Cost;
    }
}

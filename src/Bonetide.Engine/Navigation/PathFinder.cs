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

    private readonly Node[] _nodes = new Node[Window * Window];
    private readonly PriorityQueue<int, float> _frontier = new(2048);
    private readonly List<Vector2> _trail = new(512);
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
        var end = Search(from, to);
        path.IsComplete = end.Distance == 0;
        _trail.Clear();
        if (path.IsComplete)
            _trail.Add(to);
        for (var node = end.Node; node >= 0; node = _nodes[node].Parent)
            _trail.Add(NavGrid.CenterOf(_originX + node % Window, _originZ + node / Window));
        Straighten(from, path.Corners);
        return true;
    }

    private (int Node, float Distance) Search(Vector2 from, Vector2 to)
    {
        _search++;
        (_originX, _originZ) = (NavGrid.CellOf(from.X) - Window / 2, NavGrid.CellOf(from.Y) - Window / 2);
        var goal = new Vector2(NavGrid.CellOf(to.X) - _originX, NavGrid.CellOf(to.Y) - _originZ);
        var start = Window / 2 * Window + Window / 2;
        _nodes[start] = new Node { Search = _search, Parent = -1 };
        _frontier.Clear();
        _frontier.Enqueue(start, 0);

        var nearest = (Node: start, Distance: float.MaxValue);
        for (
            var visited = 0;
            visited < MostCells && nearest.Distance > 0 && _frontier.TryDequeue(out var node, out _);
            visited++
        )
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
        return nearest;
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

    private struct Node
    {
        public int Search;
        public int Parent;
        public float Cost;
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;

namespace Bonetide.Engine;

/// <summary>A* over the navigation grid, with bounded effort, pulled straight afterwards.</summary>
/// <remarks>
/// A wave rises in a few places and goes for one shelter and the walls round it, so its creatures ask for nearly the
/// same ways again and again. What each search found is kept, with the cells it visited, and serves later queries for
/// as long as no cell beside those has been blocked or freed.
/// </remarks>
internal sealed class PathFinder(NavGrid grid)
{
    // The search stays in a square around the start, which keeps its memory small and flat.
    private const int WindowBits = 9;
    private const int Window = 1 << WindowBits;

    /// <summary>An enclosed goal would flood the island; after this many cells the nearest point found must do.</summary>
    private const int MostCells = 5000;

    /// <summary>
    /// Cells searched for the nearest point to a goal known to be penned in, which no search can reach: the search
    /// heads for the goal and meets the pen well within these, and more would only creep round it.
    /// </summary>
    private const int PennedCells = MostCells / 4;

    /// <summary>The largest pen round a goal that is looked for, in cells, once a search for that goal has given up.</summary>
    private const int PenCells = 1000;

    /// <summary>Cells between a goal and that of a flood that gave up, within which the flood answers for it too.</summary>
    /// <remarks>Six metres: the walls round one shelter lie within a few of each other.</remarks>
    private const int NearGoalCells = 12;

    /// <summary>Trades a slightly longer way, which the straightening mostly wins back, for far fewer cells.</summary>
    private const float Greed = 2;

    /// <summary>Metres around a start or goal inside an obstacle in which open ground is sought.</summary>
    private const float SnapRadius = 3;

    /// <summary>Cells round a goal whose change may move the open point that it is taken to.</summary>
    private const int SnapCells = (int)(SnapRadius / NavGrid.CellSize) + 2;

    /// <summary>
    /// Metres from the start of a remembered flood within which another start may take its nearest point, as may any
    /// start on a cell that the flood visited.
    /// </summary>
    private const float FloodReach = 4;

    /// <summary>
    /// Metres from the start of a remembered way within which another start, with a clear line to it, takes that way.
    /// At most twice this is lost on the way's length, well inside what a skeleton accepts as a detour.
    /// </summary>
    private const float ShareReach = 2;

    private static readonly float Diagonal = MathF.Sqrt(2);

    // A wave asks from each of its spawn points about each wall round the shelter, and fewer are overwritten before
    // the next creature from there asks again.
    private const int RememberedFloods = 128;
    private const int RememberedWays = 128;

    private readonly Node[] _nodes = new Node[Window * Window];
    private readonly Frontier _frontier = new(Window * Window);
    private readonly List<Vector2> _trail = new(512);
    private readonly List<int> _visited = new(MostCells);
    private readonly Flood[] _floods = [.. Enumerable.Range(0, RememberedFloods).Select(_ => new Flood())];
    private readonly Way[] _ways = [.. Enumerable.Range(0, RememberedWays).Select(_ => new Way())];
    private int _nextFlood;
    private int _nextWay;
    private int _search;
    private int _originX;
    private int _originZ;
    private CellBox _region;
    private bool _isWhole;
    private bool _isCutShort;

    /// <summary>Answers without a search when the straight line is free.</summary>
    public bool TryStraight(Vector2 from, Vector2 to, NavMeshPath path)
    {
        var goalBox = BoxAround(to);
        if (!grid.TryFindOpen(to, SnapRadius, out to) || !grid.IsClear(from, to, out _))
            return false;
        path.Corners.Clear();
        path.Corners.Add(grid.OnGround(from));
        path.Corners.Add(grid.OnGround(to));
        path.Basis = BoxAround(from).Union(goalBox);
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
    /// none and puts the answer off. A way remembered from close by needs no search.
    /// </summary>
    /// <param name="within">
    /// Metres from the goal within which the way must end to be of use: when a remembered flood tells that it would end
    /// farther, the answer is the start alone, at once.
    /// </param>
    public bool Find(
        Vector2 from,
        Vector2 to,
        NavMeshPath path,
        ref bool maySearch,
        out bool isPutOff,
        float? within = null
    )
    {
        isPutOff = false;
        path.Corners.Clear();
        path.IsComplete = false;
        path.Basis = null;
        var startBox = BoxAround(from);
        if (!grid.TryFindOpen(from, SnapRadius, out from))
            return false;
        if (TryStraight(from, to, path) || TryShare(from, to, path))
        {
            path.Basis = path.Basis!.Value.Union(startBox);
            return true;
        }
        var asked = to;
        grid.TryFindOpen(to, SnapRadius, out to);
        var goalBox = CellBox.Around(NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y), SnapCells);
        var looked = startBox.Union(BoxAround(asked)).Union(goalBox);
        var (flood, nearest) = RememberedFlood(from, to);
        if (FallsShort(from, asked, within, flood, nearest, path, looked))
            return true;
        if (!maySearch)
        {
            isPutOff = true;
            return false;
        }

        maySearch = false;
        var end = flood is not null ? Search(from, nearest) : default;
        if (flood is not null)
            looked = looked.Union(_region.Grow(1)).Union(flood.Cells.Box.Grow(1));
        var isCutShort = false;
        if (flood is null || end.Distance > 0)
        {
            var pen = PenAround(from, to);
            (flood, end) = (null, Search(from, to, pen is null ? MostCells : PennedCells));
            looked = looked.Union(_region.Grow(1));
            // What is found for a penned goal holds only while the pen stands.
            if (pen is not null)
            {
                goalBox = goalBox.Union(pen.Cells.Box.Grow(1));
                looked = looked.Union(goalBox);
            }
            if (end.Distance > 0)
                RememberFlood(from, to, end.Node, goalBox);
            isCutShort = pen is null && _isCutShort;
        }
        path.IsComplete = flood is null && end.Distance == 0;
        _trail.Clear();
        if (path.IsComplete)
            _trail.Add(to);
        for (var node = end.Node; node >= 0; node = _nodes[node].Parent)
            _trail.Add(NavGrid.CenterOf(_originX + node % Window, _originZ + node / Window));
        Straighten(from, path.Corners);
        RememberWay(from, asked, path, goalBox, flood);
        // The corners are straightened between cells that the searches visited, so they lie in this box too.
        path.Basis = looked;
        if (isCutShort)
            LookForPen(to, from);
        return true;
    }

    /// <summary>The remembered flood that found the goal's ground to be a pen that the start lies outside, if any.</summary>
    private Flood? PenAround(Vector2 from, Vector2 to)
    {
        var (startX, startZ) = (NavGrid.CellOf(from.X), NavGrid.CellOf(from.Y));
        var (goalX, goalZ) = (NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y));
        foreach (var flood in _floods)
        {
            if (
                flood is { Kept: > 0, IsWhole: true }
                && flood.Cells.Has(goalX, goalZ)
                && !flood.Cells.Has(startX, startZ)
                && IsUntouched(flood.Version, flood.Cells, CellBox.None)
            )
                return flood;
        }
        return null;
    }

    /// <summary>
    /// Floods a little from a goal that a search gave up on, and remembers the pen round it if there is one, so that
    /// the searches of the rest of a wave for it need not each creep round the pen to the limit.
    /// </summary>
    private void LookForPen(Vector2 goal, Vector2 from)
    {
        var (x, z) = (NavGrid.CellOf(goal.X), NavGrid.CellOf(goal.Y));
        foreach (var flood in _floods)
        {
            if (flood.Kept > 0 && flood.Cells.Has(x, z) && IsUntouched(flood.Version, flood.Cells, CellBox.None))
                return;
        }
        var end = Search(goal, from, PenCells);
        if (_isWhole)
            RememberFlood(
                goal,
                from,
                end.Node,
                CellBox.Around(NavGrid.CellOf(from.X), NavGrid.CellOf(from.Y), SnapCells)
            );
    }

    /// <summary>Answers only from what earlier searches found: for a query that waits its turn for one.</summary>
    /// <param name="within">As for <see cref="Find(Vector2, Vector2, NavMeshPath, ref bool, out bool, float?)"/>.</param>
    public bool Recall(Vector2 from, Vector2 to, NavMeshPath path, float? within = null)
    {
        var startBox = BoxAround(from);
        if (!grid.TryFindOpen(from, SnapRadius, out from))
            return false;
        if (IsAnyWayTo(to) && TryShare(from, to, path))
        {
            path.Basis = path.Basis!.Value.Union(startBox);
            return true;
        }
        if (within is null)
            return false;
        var asked = to;
        grid.TryFindOpen(to, SnapRadius, out to);
        var (flood, nearest) = RememberedFlood(from, to);
        return FallsShort(from, asked, within, flood, nearest, path, startBox.Union(BoxAround(asked)));
    }

    /// <summary>
    /// Gives the start alone when a remembered flood tells that the way would end farther from the goal than the
    /// caller can use. A creature that asks whether it can get near a wall would otherwise pay a search to the point
    /// that tells it cannot, and then not walk it.
    /// </summary>
    private bool FallsShort(
        Vector2 from,
        Vector2 asked,
        float? within,
        Flood? flood,
        Vector2 nearest,
        NavMeshPath path,
        CellBox looked
    )
    {
        if (flood is null || within is not { } reach || !(Vector2.Distance(nearest, asked) > reach))
            return false;
        path.Corners.Clear();
        path.Corners.Add(grid.OnGround(from));
        path.IsComplete = false;
        path.Basis = looked.Union(flood.Cells.Box.Grow(1));
        return true;
    }

    private bool IsAnyWayTo(Vector2 to)
    {
        var goal = (NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y));
        foreach (var way in _ways)
        {
            if (way.Goal == goal && way.Corners.Count > 0)
                return true;
        }
        return false;
    }

    /// <summary>Takes the way that a search from close by found to the same goal, if it still holds.</summary>
    private bool TryShare(Vector2 from, Vector2 to, NavMeshPath path)
    {
        var goal = (NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y));
        foreach (var way in _ways)
        {
            if (
                way.Goal != goal
                || way.Corners.Count == 0
                || Vector2.Distance(way.From, from) > ShareReach
                || !IsStillGood(way)
                || !grid.IsClear(from, way.From, out _)
            )
                continue;
            var corners = path.Corners;
            corners.Clear();
            corners.Add(grid.OnGround(from));
            // The other start is a corner only when the view from this one to the next is blocked.
            var first = way.Corners.Count > 1 && grid.IsClear(from, way.Corners[1].XZ, out _) ? 1 : 0;
            for (var i = first; i < way.Corners.Count; i++)
                corners.Add(way.Corners[i]);
            path.IsComplete = way.IsComplete;
            // What the way was found from, and the lines that join this start to it, which lie round this start.
            path.Basis = way
                .Cells.Box.Grow(1)
                .Union(way.GoalBox)
                .Union(way.Source?.Cells.Box.Grow(1) ?? CellBox.None)
                .Union(BoxAround(from));
            return true;
        }
        return false;
    }

    private bool IsStillGood(Way way)
    {
        if (way.Source is { } flood && (flood.Kept != way.SourceKept || !IsStillGood(flood)))
            return false;
        if (!IsUntouched(way.Version, way.Cells, way.GoalBox))
            return false;
        // The straightened way may cross cells that the search only looked past.
        for (var i = 1; i < way.Corners.Count; i++)
        {
            if (!grid.IsClear(way.Corners[i - 1].XZ, way.Corners[i].XZ, out _))
                return false;
        }
        return true;
    }

    private bool IsStillGood(Flood flood) => IsUntouched(flood.Version, flood.Cells, flood.GoalBox);

    /// <summary>True when no cell beside those visited, nor round the goal, has been blocked or freed since the version.</summary>
    private bool IsUntouched(int version, Visited cells, CellBox goalBox)
    {
        if (!grid.RemembersSince(version))
            return false;
        for (var change = version + 1; change <= grid.Version; change++)
        {
            var box = grid.ChangeAt(change);
            if (box.Overlaps(goalBox) || cells.IsBeside(box))
                return false;
        }
        return true;
    }

    private void RememberWay(Vector2 from, Vector2 asked, NavMeshPath path, CellBox goalBox, Flood? source)
    {
        var way = _ways[_nextWay];
        _nextWay = (_nextWay + 1) % RememberedWays;
        Remember(way, from, asked, goalBox);
        way.IsComplete = path.IsComplete;
        (way.Source, way.SourceKept) = (source, source?.Kept ?? 0);
        way.Corners.Clear();
        way.Corners.AddRange(path.Corners);
    }

    private Reached Search(Vector2 from, Vector2 to, int mostCells = MostCells)
    {
        var search = ++_search;
        var (originX, originZ) = (NavGrid.CellOf(from.X) - Window / 2, NavGrid.CellOf(from.Y) - Window / 2);
        (_originX, _originZ) = (originX, originZ);
        var (goalX, goalZ) = (NavGrid.CellOf(to.X) - originX, NavGrid.CellOf(to.Y) - originZ);
        // Off the grid nothing is open, so the window is cut to the grid once rather than each cell tested against both.
        var (lowX, lowZ) = (Math.Max(0, -originX), Math.Max(0, -originZ));
        var widthX = (uint)Math.Max(0, Math.Min(Window, grid.Side - originX) - lowX);
        var widthZ = (uint)Math.Max(0, Math.Min(Window, grid.Side - originZ) - lowZ);
        var nodes = _nodes.AsSpan();
        var passages = grid.Passages;
        var side = grid.Side;
        var start = Window / 2 * Window + Window / 2;
        nodes[start] = new Node { Search = search, Parent = -1 };
        _frontier.Clear();
        _frontier.Enqueue(start, 0, 0);
        _visited.Clear();

        var (nearest, nearestSquared) = (start, long.MaxValue);
        var (minX, minZ, maxX, maxZ) = (Window / 2, Window / 2, Window / 2, Window / 2);
        var visited = 0;
        for (; visited < mostCells && nearestSquared > 0; visited++)
        {
            var (node, cost) = _frontier.Dequeue();
            if (node < 0)
                break;
            var (x, z) = (node & (Window - 1), node >> WindowBits);
            (minX, maxX, minZ, maxZ) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minZ, z), Math.Max(maxZ, z));
            _visited.Add(node);
            var (dx, dz) = (x - goalX, z - goalZ);
            if ((long)dx * dx + (long)dz * dz is var squared && squared < nearestSquared)
                (nearest, nearestSquared) = (node, squared);
            var cell = (originZ + z) * side + originX + x;
            var (straight, diagonal) = (cost + 1, cost + Diagonal);
            var west =
                (uint)(x - 1 - lowX) < widthX
                && Reach(nodes, passages, search, node, node - 1, cell - 1, straight, dx - 1, dz);
            var east =
                (uint)(x + 1 - lowX) < widthX
                && Reach(nodes, passages, search, node, node + 1, cell + 1, straight, dx + 1, dz);
            // A diagonal step needs both of its neighbours, or it would cut through a corner; they also keep it on the grid.
            if (
                (uint)(z - 1 - lowZ) < widthZ
                && Reach(nodes, passages, search, node, node - Window, cell - side, straight, dx, dz - 1)
            )
            {
                if (west)
                    Reach(nodes, passages, search, node, node - Window - 1, cell - side - 1, diagonal, dx - 1, dz - 1);
                if (east)
                    Reach(nodes, passages, search, node, node - Window + 1, cell - side + 1, diagonal, dx + 1, dz - 1);
            }
            if (
                (uint)(z + 1 - lowZ) < widthZ
                && Reach(nodes, passages, search, node, node + Window, cell + side, straight, dx, dz + 1)
            )
            {
                if (west)
                    Reach(nodes, passages, search, node, node + Window - 1, cell + side - 1, diagonal, dx - 1, dz + 1);
                if (east)
                    Reach(nodes, passages, search, node, node + Window + 1, cell + side + 1, diagonal, dx + 1, dz + 1);
            }
        }
        var nearestDistance = MathF.Sqrt(nearestSquared);
        _region = new CellBox(_originX + minX, _originZ + minZ, _originX + maxX, _originZ + maxZ);
        // The window's edge stops a search as a wall would, so a flood that touched it may have missed ground beyond.
        _isCutShort = visited == mostCells && nearestSquared > 0;
        _isWhole =
            visited < mostCells && nearestSquared > 0 && minX > 0 && minZ > 0 && maxX < Window - 1 && maxZ < Window - 1;
        return new Reached(nearest, nearestDistance);
    }

    /// <summary>
    /// The flood that a search from close by, or from the same ground, made towards an unreachable goal. When the
    /// shelter is walled in, each creature of a wave would otherwise flood the same cells to find the same point; a
    /// search to that point, which can be reached, costs a fraction of that. A start on a cell that the flood visited
    /// is joined to the flood's start, so it cannot reach the goal either.
    /// </summary>
    /// <remarks>
    /// A flood that ran out of cells to visit before its limit found all the ground that can be reached from its start:
    /// a creature on that ground can reach no goal off it either, whatever goal it asks for, and the cell of it nearest
    /// to the goal is where its search would end. A wave penned in among walls tries one wall after another from the
    /// same pen, and would otherwise flood the pen once for each.
    /// <para>
    /// A flood that gave up at the limit serves, too, a goal close to its own that it did not come upon, from ground it
    /// visited: a creature that finds the wall in its way out of reach tries the walls round the shelter one after
    /// another, and a search for each would creep through the same maze of pieces to the same limit and end about as
    /// near. A goal that the flood did come upon is searched for, as it can be reached.
    /// </para>
    /// </remarks>
    private (Flood? Flood, Vector2 Nearest) RememberedFlood(Vector2 from, Vector2 to)
    {
        var goal = (NavGrid.CellOf(to.X), NavGrid.CellOf(to.Y));
        var (x, z) = (NavGrid.CellOf(from.X), NavGrid.CellOf(from.Y));
        foreach (var flood in _floods)
        {
            if (
                flood.Kept > 0
                && flood.Goal == goal
                && (Vector2.Distance(flood.From, from) <= FloodReach || flood.Cells.Has(x, z))
                && IsStillGood(flood)
            )
                return (flood, flood.Nearest);
        }
        foreach (var flood in _floods)
        {
            if (
                flood is { Kept: > 0, IsWhole: true }
                && flood.Cells.Has(x, z)
                && !flood.Cells.Has(goal.Item1, goal.Item2)
                && IsUntouched(flood.Version, flood.Cells, CellBox.None)
            )
                return (flood, flood.Cells.Nearest(goal));
        }
        foreach (var flood in _floods)
        {
            if (
                flood is { Kept: > 0, IsCutShort: true }
                && Math.Abs(flood.Goal.X - goal.Item1) <= NearGoalCells
                && Math.Abs(flood.Goal.Z - goal.Item2) <= NearGoalCells
                && flood.Cells.Has(x, z)
                && !flood.Cells.Has(goal.Item1, goal.Item2)
                && IsUntouched(flood.Version, flood.Cells, CellBox.None)
            )
                return (flood, flood.Cells.Nearest(goal));
        }
        return (null, default);
    }

    private void RememberFlood(Vector2 from, Vector2 to, int nearest, CellBox goalBox)
    {
        var flood = _floods[_nextFlood];
        _nextFlood = (_nextFlood + 1) % RememberedFloods;
        Remember(flood, from, to, goalBox);
        flood.Kept++;
        flood.IsWhole = _isWhole;
        flood.IsCutShort = _isCutShort;
        flood.Nearest = NavGrid.CenterOf(_originX + nearest % Window, _originZ + nearest / Window);
    }

    /// <summary>Fills a slot with what the search just done started from, went for, and looked at.</summary>
    private void Remember(Remembered memory, Vector2 from, Vector2 goal, CellBox goalBox)
    {
        (memory.From, memory.Goal, memory.Version, memory.GoalBox) = (
            from,
            (NavGrid.CellOf(goal.X), NavGrid.CellOf(goal.Y)),
            grid.Version,
            goalBox
        );
        memory.Cells.Keep(_region, _visited, _originX, _originZ);
    }

    /// <summary>Puts an open cell on the frontier the first time it is seen, and tells whether it is open.</summary>
    /// <param name="at">The cell's place in the window.</param>
    /// <param name="cell">The cell's place on the grid.</param>
    /// <param name="dx">Cells from the goal, along x.</param>
    /// <param name="dz">Cells from the goal, along z.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Reach(
        Span<Node> nodes,
        ReadOnlySpan<NavGrid.Passage> passages,
        int search,
        int parent,
        int at,
        int cell,
        float cost,
        int dx,
        int dz
    )
    {
        ref var node = ref nodes[at];
        if (node.Search == search)
            return true;
        var passage = passages[cell];
        if (passage != NavGrid.Passage.Open && (passage != NavGrid.Passage.Unknown || !grid.IsOpenOnSurvey(cell)))
            return false;
        node = new Node { Search = search, Parent = parent };
        _frontier.Enqueue(at, cost, cost + Greed * MathF.Sqrt((float)dx * dx + (float)dz * dz));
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

    /// <summary>The cells round a point whose change may move the open point that it is taken to, or a line from it.</summary>
    private static CellBox BoxAround(Vector2 point) =>
        CellBox.Around(NavGrid.CellOf(point.X), NavGrid.CellOf(point.Y), SnapCells);

    /// <summary>Where a search ended, and how far from its goal.</summary>
    private readonly record struct Reached(int Node, float Distance);

    /// <summary>What a search started from, went for and looked at, which tells when its answer may serve again.</summary>
    private abstract class Remembered
    {
        public Vector2 From;
        public (int X, int Z) Goal;
        public int Version;
        public CellBox GoalBox;
        public Visited Cells { get; } = new();
    }

    /// <summary>A search that gave up on its goal, and the open point nearest to the goal that it found.</summary>
    private sealed class Flood : Remembered
    {
        public Vector2 Nearest;

        /// <summary>How often this slot has been filled, so that a way taken from it can tell it was refilled.</summary>
        public int Kept;

        /// <summary>True when the flood visited every cell that can be reached from its start.</summary>
        public bool IsWhole;

        /// <summary>True when the flood stopped at the limit of cells, with ground left that it had not visited.</summary>
        public bool IsCutShort;
    }

    /// <summary>A way that a search found, to the goal cell as asked.</summary>
    private sealed class Way : Remembered
    {
        public bool IsComplete;

        /// <summary>The flood whose nearest point the way leads to, when it was taken from one.</summary>
        public Flood? Source;
        public int SourceKept;
        public List<Vector3> Corners { get; } = new(32);
    }

    /// <summary>The cells that one search visited, a bit for each cell of the box round them.</summary>
    private sealed class Visited
    {
        private ulong[] _bits = [];
        private CellBox _box;

        private int Width => _box.MaxX - _box.MinX + 1;

        /// <summary>The box round the cells.</summary>
        public CellBox Box => _box;

        /// <summary>Takes the cells as places in the search's window.</summary>
        public void Keep(CellBox box, List<int> nodes, int originX, int originZ)
        {
            _box = box;
            var words = (Width * (box.MaxZ - box.MinZ + 1) + 63) / 64;
            if (_bits.Length < words)
                _bits = new ulong[Math.Max(words, 2 * _bits.Length)];
            Array.Clear(_bits, 0, words);
            foreach (var node in nodes)
            {
                var bit = (originZ + node / Window - box.MinZ) * Width + originX + node % Window - box.MinX;
                _bits[bit >> 6] |= 1UL << bit;
            }
        }

        /// <summary>The centre of the visited cell nearest to a cell; the first of those as near, row by row.</summary>
        public Vector2 Nearest((int X, int Z) cell)
        {
            var (best, bestDistance) = ((_box.MinX, _box.MinZ), long.MaxValue);
            var count = Width * (_box.MaxZ - _box.MinZ + 1);
            for (var word = 0; word * 64 < count; word++)
            {
                for (var bits = _bits[word]; bits != 0; bits &= bits - 1)
                {
                    var bit = word * 64 + BitOperations.TrailingZeroCount(bits);
                    var (x, z) = (_box.MinX + bit % Width, _box.MinZ + bit / Width);
                    var (dx, dz) = ((long)x - cell.X, (long)z - cell.Z);
                    if (dx * dx + dz * dz < bestDistance)
                        (best, bestDistance) = ((x, z), dx * dx + dz * dz);
                }
            }
            return NavGrid.CenterOf(best.Item1, best.Item2);
        }

        public bool Has(int x, int z)
        {
            if (x < _box.MinX || x > _box.MaxX || z < _box.MinZ || z > _box.MaxZ)
                return false;
            var bit = (z - _box.MinZ) * Width + x - _box.MinX;
            return (_bits[bit >> 6] & (1UL << bit)) != 0;
        }

        /// <summary>True when a cell in the box is, or touches, a visited one: the search looked at it.</summary>
        public bool IsBeside(CellBox box)
        {
            var near = box.Grow(1);
            if (!near.Overlaps(_box))
                return false;
            for (var z = Math.Max(near.MinZ, _box.MinZ); z <= Math.Min(near.MaxZ, _box.MaxZ); z++)
            for (var x = Math.Max(near.MinX, _box.MinX); x <= Math.Min(near.MaxX, _box.MaxX); x++)
            {
                if (Has(x, z))
                    return true;
            }
            return false;
        }
    }

    /// <summary>A cell of the window as the search with that number found it; its cost is kept on the frontier.</summary>
    private struct Node
    {
        public int Search;
        public int Parent;
    }
}

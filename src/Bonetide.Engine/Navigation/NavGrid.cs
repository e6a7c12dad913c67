using System.Runtime.CompilerServices;

namespace Bonetide.Engine;

/// <summary>Which half-metre cells of the ground a creature can stand in.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;

    /// <summary>So many colliders changing at once are worth sharing among the processors.</summary>
    private const int ManyChanges = 64;

    // Half the width, the knee and the head of the body that must fit, in metres.
    private const float Clearance = 0.38f;
    private const float StepHeight = 0.4f;
    private const float BodyHeight = 1.6f;

    /// <summary>How many of the latest changes are kept, so that an answer found before them may be told still good.</summary>
    private const int RememberedChanges = 64;

    private readonly HeightField _field;
    private readonly float _lowestGround;
    private readonly float _flattestNormal;
    private readonly Ground[] _ground;
    private readonly byte[] _blockers;

    // Whether each cell is open, kept beside the ground and the blockers that decide it: a search asks for thousands of
    // cells, and this way each costs it one look.
    private readonly Passage[] _passage;
    private readonly Dictionary<Collider, int[]> _footprints = [];
    private readonly CellBox[] _changes = new CellBox[RememberedChanges];

    public NavGrid(HeightField field, float lowestGround, float steepestSlope)
    {
        _field = field;
        _lowestGround = lowestGround;
        _flattestNormal = MathF.Cos(steepestSlope * Maths.DegToRad);
        Side = (int)(field.Size / CellSize);
        _ground = new Ground[Side * Side];
        _blockers = new byte[Side * Side];
        _passage = new Passage[Side * Side];
    }

    private enum Ground : byte
    {
        Unknown,
        Walkable,
        Impassable,
    }

    internal enum Passage : byte
    {
        Unknown,
        Open,
        Shut,
    }

    public int Side { get; }

    /// <summary>Whether each cell, at z * <see cref="Side"/> + x, is open, shut or not surveyed yet.</summary>
    /// <remarks>For a search, which asks about thousands of cells in a row and surveys hardly any.</remarks>
    public ReadOnlySpan<Passage> Passages => _passage;

    /// <summary>Rises whenever cells are blocked or freed.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the cells that each change since the version blocked or freed are still known.</summary>
    public bool RemembersSince(int version) => Version - version <= RememberedChanges;

    /// <summary>The box round the cells blocked or freed by the change that raised the version to this.</summary>
    public CellBox ChangeAt(int version) => _changes[version % RememberedChanges];

    /// <summary>False only when it is known that no change since the version blocked or freed a cell in the box.</summary>
    public bool IsChangedSince(int version, CellBox box)
    {
        if (!RemembersSince(version))
            return true;
        for (var change = version + 1; change <= Version; change++)
        {
            if (ChangeAt(change).Overlaps(box))
                return true;
        }
        return false;
    }

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public Vector3 OnGround(Vector2 point) => _field.PointAt(point.X, point.Y);

    public static Vector2 CenterOf(int x, int z) => new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    public bool IsOpen(Vector2 point) => IsOpen(CellOf(point.X), CellOf(point.Y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsOpen(int x, int z)
    {
        if ((uint)x >= Side || (uint)z >= Side)
            return false;
        var cell = z * Side + x;
        var passage = _passage[cell];
        return (passage == Passage.Unknown ? Survey(x, z, cell) : passage) == Passage.Open;
    }

    /// <summary>Walks a straight line; false, with the last open point, when something stops it.</summary>
    public bool IsClear(Vector2 from, Vector2 to, out Vector2 reached)
    {
        var (x, z) = (CellOf(from.X), CellOf(from.Y));
        var line = to - from;
        reached = from;
        if (!IsOpen(x, z))
            return false;
        while (true)
        {
            var (leavesX, leavesZ) = (Exit(x, from.X, line.X), Exit(z, from.Y, line.Y));
            var share = MathF.Min(leavesX, leavesZ);
            if (!(share < 1))
            {
                reached = to;
                return true;
            }
            var left = CenterOf(x, z);
            if (leavesX < leavesZ)
                x += MathF.Sign(line.X);
            else
                z += MathF.Sign(line.Y);
            if (IsOpen(x, z))
                continue;
            reached = Vector2.Lerp(from + line * share, left, 0.1f);
            return false;
        }
    }

    /// <summary>The point itself when it is open, else the middle of the nearest open cell within the radius.</summary>
    public bool TryFindOpen(Vector2 point, float radius, out Vector2 nearest)
    {
        nearest = point;
        if (IsOpen(point))
            return true;
        var (centerX, centerZ) = (CellOf(point.X), CellOf(point.Y));
        var best = radius;
        for (var ring = 1; (ring - 1) * CellSize < best; ring++)
        for (var z = -ring; z <= ring; z++)
        for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        {
            var center = CenterOf(centerX + x, centerZ + z);
            var distance = Vector2.Distance(center, point);
            if (distance < best && IsOpen(centerX + x, centerZ + z))
                (best, nearest) = (distance, center);
        }
        return best < radius;
    }

    /// <summary>Brings the cells that colliders take up to date.</summary>
    /// <remarks>
    /// A loading scene brings thousands at once, so their footprints are found side by side; each only reads its own
    /// collider, fitted here first because fitting caches, and the ground.
    /// </remarks>
    public void Restamp(IReadOnlyList<(Collider Collider, bool IsObstacle)> changes)
    {
        foreach (var (collider, isObstacle) in changes)
        {
            if (isObstacle)
                _ = collider.Bounds;
        }
        var footprints = new int[changes.Count][];
        if (changes.Count >= ManyChanges)
            Parallel.For(0, changes.Count, Find);
        else
        {
            for (var i = 0; i < changes.Count; i++)
                Find(i);
        }
        for (var i = 0; i < changes.Count; i++)
            Stamp(changes[i].Collider, footprints[i]);

        void Find(int i) => footprints[i] = changes[i].IsObstacle ? FootprintOf(changes[i].Collider) : [];
    }

    private void Stamp(Collider collider, int[] cells)
    {
        var old = _footprints.GetValueOrDefault(collider, []);
        if (old.AsSpan().SequenceEqual(cells))
            return;
        foreach (var cell in old)
            _blockers[cell]--;
        foreach (var cell in cells)
            _blockers[cell]++;
        foreach (var cell in old)
            Repass(cell);
        foreach (var cell in cells)
            Repass(cell);
        if (cells.Length == 0)
            _footprints.Remove(collider);
        else
            _footprints[collider] = cells;
        Version++;
        _changes[Version % RememberedChanges] = BoxOf(old).Union(BoxOf(cells));
    }

    /// <summary>Surveys a cell of <see cref="Passages"/> not surveyed yet, and tells whether it is open.</summary>
    public bool IsOpenOnSurvey(int cell) => Survey(cell % Side, cell / Side, cell) == Passage.Open;

    /// <summary>Cells are surveyed on first use: creatures only ever see a small part of the map.</summary>
    /// <remarks>Kept out of line, where it would swell the searches' inner loop for the rare cell never seen.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Passage Survey(int x, int z, int cell)
    {
        _ground[cell] = Survey(CenterOf(x, z));
        return _passage[cell] = PassageOf(cell);
    }

    private Passage PassageOf(int cell) =>
        _ground[cell] == Ground.Walkable && _blockers[cell] == 0 ? Passage.Open : Passage.Shut;

    /// <summary>A cell not surveyed yet is left to its first use.</summary>
    private void Repass(int cell)
    {
        if (_passage[cell] != Passage.Unknown)
            _passage[cell] = PassageOf(cell);
    }

    private CellBox BoxOf(int[] cells)
    {
        var box = CellBox.None;
        foreach (var cell in cells)
            box = box.Union(new CellBox(cell % Side, cell / Side, cell % Side, cell / Side));
        return box;
    }

    private static float Exit(int cell, float origin, float direction) =>
        direction == 0 ? float.PositiveInfinity : ((direction > 0 ? cell + 1 : cell) * CellSize - origin) / direction;

    private Ground Survey(Vector2 point) =>
        OnGround(point).Y >= _lowestGround && _field.NormalAt(point.X, point.Y).Y >= _flattestNormal
            ? Ground.Walkable
            : Ground.Impassable;

    private int[] FootprintOf(Collider collider)
    {
        var (min, max) = collider.Bounds;
        var body = new Vector3(Clearance, (BodyHeight - StepHeight) / 2, Clearance);
        var cells = new List<int>();
        for (var z = Math.Max(0, CellOf(min.Z - Clearance)); z <= Math.Min(Side - 1, CellOf(max.Z + Clearance)); z++)
        for (var x = Math.Max(0, CellOf(min.X - Clearance)); x <= Math.Min(Side - 1, CellOf(max.X + Clearance)); x++)
        {
            var middle = OnGround(CenterOf(x, z)) + Vector3.Up * (StepHeight + body.Y);
            if (
                collider.Bounds.Intersects(Bounds.Around(middle, body * 2))
                && collider.Overlaps(Convex.Box(middle, body, Quaternion.Identity))
            )
                cells.Add(z * Side + x);
        }
        return [.. cells];
    }
}

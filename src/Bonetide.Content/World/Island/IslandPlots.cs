namespace Bonetide.Content;

/// <summary>Hands out dry, gentle ground while the scene is built, so that nothing overlaps or blocks a trail or clearing.</summary>
/// <remarks>The same claims in the same order always get the same places.</remarks>
public sealed class IslandPlots : Component
{
    /// <summary>Metres above the sea below which the surf reaches.</summary>
    private const float DryHeight = 0.45f;

    /// <summary>The steepest ground that is handed out, as rise over run.</summary>
    private const float SteepestSlope = 0.5f;
    private const float CellSize = 8;
    private const int TriesForEach = 400;

    private readonly Dictionary<(int X, int Z), List<Region>> _taken = [];

    public IslandPlots()
    {
        foreach (var clearing in Landmarks.Clearings)
            Reserve(clearing.Center, clearing.Radius);
    }

    /// <summary>Takes places spread at random over a region, each with a random yaw.</summary>
    /// <param name="name">Seeds the choice, so each claim needs its own.</param>
    /// <param name="radius">Metres that each thing needs around it.</param>
    /// <param name="ground">Any kind when left out.</param>
    /// <param name="where">A further condition on the point.</param>
    /// <exception cref="ContentException">The region has no room for so many.</exception>
    public IReadOnlyList<Placement> Claim(
        string name,
        Region region,
        int count,
        float radius,
        GroundKind? ground = null,
        Func<Vector3, bool>? where = null
    )
    {
        var seed = name.Aggregate(0, (sum, letter) => (int)Hash.Of(sum, letter));
        var places = new List<Placement>(count);
        for (var attempt = 0; places.Count < count; attempt++)
        {
            if (attempt > count * TriesForEach)
                throw new ContentException(name, $"the island has room for only {places.Count} of {count}");
            var point = region.PointAt(Hash.Unit(seed, attempt, 1), Hash.Unit(seed, attempt, 2)).OnGround();
            if (
                (ground is { } kind && IslandGround.KindAt(point.XZ) != kind)
                || !IsFree(point, radius)
                || where?.Invoke(point) == false
            )
                continue;
            Reserve(point.XZ, radius);
            places.Add(new Placement(point, 360 * Hash.Unit(seed, attempt, 3)));
        }
        return places;
    }

    /// <summary>Takes the free place nearest to a wanted point.</summary>
    public Vector3 ClaimNear(Vector2 wanted, float radius)
    {
        const int Tries = 4000;
        const float GoldenTurn = 0.381966f;
        var around = new Region(wanted, 40);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var point = around.PointAt(attempt * GoldenTurn, attempt / (float)Tries).OnGround();
            if (!IsFree(point, radius))
                continue;
            Reserve(point.XZ, radius);
            return point;
        }
        throw new ContentException($"{wanted}", "the island has no room near it");
    }

    /// <summary>Keeps later claims away from something that was placed by hand.</summary>
    public void Reserve(Vector2 center, float radius)
    {
        foreach (var cell in CellsUnder(center, radius))
        {
            if (!_taken.TryGetValue(cell, out var plots))
                _taken[cell] = plots = [];
            plots.Add(new Region(center, radius));
        }
    }

    private bool IsFree(Vector3 point, float radius) =>
        point.Y > IslandShape.SeaLevel + DryHeight
        && !IsTaken(point.XZ, radius)
        && IsGentle(point, MathF.Max(radius, 1))
        && Trails.DistanceTo(point.XZ) > Trails.HalfWidth + radius;

    private bool IsTaken(Vector2 center, float radius)
    {
        foreach (var cell in CellsUnder(center, radius))
            if (_taken.TryGetValue(cell, out var plots))
                foreach (var plot in plots)
                    if (Vector2.Distance(plot.Center, center) < plot.Radius + radius)
                        return true;
        return false;
    }

    private static bool IsGentle(Vector3 point, float reach)
    {
        foreach (var step in (ReadOnlySpan<Vector2>)[new(reach, 0), new(-reach, 0), new(0, reach), new(0, -reach)])
            if (MathF.Abs((point.XZ + step).OnGround().Y - point.Y) > reach * SteepestSlope)
                return false;
        return true;
    }

    private static IEnumerable<(int X, int Z)> CellsUnder(Vector2 center, float radius)
    {
        for (var z = (int)((center.Y - radius) / CellSize); z <= (int)((center.Y + radius) / CellSize); z++)
        for (var x = (int)((center.X - radius) / CellSize); x <= (int)((center.X + radius) / CellSize); x++)
            yield return (x, z);
    }
}

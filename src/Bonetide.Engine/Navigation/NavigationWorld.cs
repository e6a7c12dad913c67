namespace Bonetide.Engine;

/// <summary>Where creatures can walk: gentle ground above the water, less whatever solid colliders stand on it.</summary>
public sealed class NavigationWorld
{
    private readonly HashSet<Collider> _changed = [];
    private NavGrid? _grid;
    private PathFinder? _finder;
    private int _obstacleMask;
    private bool _maySearchInTurn = true;
    private readonly Queue<(NavMeshPath Path, int Place)> _line = new();
    private int _places;
    private int _frame;

    internal Crowd Crowd { get; } = new();

    /// <summary>Lays the surface; colliders that are enabled from now on block it as they come, move and go.</summary>
    /// <param name="lowestGround">The height below which the ground counts as sea.</param>
    /// <param name="steepestSlope">Degrees.</param>
    /// <param name="obstacleMask">The layers whose colliders are in the way.</param>
    public void SetSurface(HeightField field, float lowestGround, float steepestSlope, int obstacleMask)
    {
        _grid = new NavGrid(field, lowestGround, steepestSlope);
        _finder = new PathFinder(_grid);
        _obstacleMask = obstacleMask;
    }

    /// <summary>Fills <paramref name="path"/>; false when the start is nowhere near walkable ground.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path) =>
        Current() is not null && _finder!.Find(from.XZ, to.XZ, path);

    /// <summary>
    /// As <see cref="CalculatePath"/>, but those asked in turn share one search a frame, as the agents do, so that a crowd
    /// choosing its way at once does not stall the game. Null when the search is put off: ask again in a later frame.
    /// </summary>
    /// <remarks>
    /// Those put off wait in line, first come first served, and keep their place by asking again each frame. While they
    /// wait the straight line is only tried again once the ground has changed: a crowd that tried it every frame would
    /// cost a frame as much as its size times the line's length. A way that a search from close by has found meanwhile
    /// is taken at once, and costs no turn.
    /// </remarks>
    /// <param name="within">
    /// Metres from the goal within which the way must end to be of use, for a caller that only asks whether it can get
    /// that near: a way that is known to end farther may come as its start alone, without a search or a turn.
    /// </param>
    public bool? CalculatePathInTurn(Vector3 from, Vector3 to, NavMeshPath path, float? within = null)
    {
        if (Current() is not { } grid)
            return false;
        path.AskedInFrame = _frame;
        DropGivenUp();
        if (path.Place > 0)
        {
            if (_maySearchInTurn && _line.Peek().Path == path)
            {
                _line.Dequeue();
                path.Place = 0;
                return _finder!.Find(from.XZ, to.XZ, path, ref _maySearchInTurn, out _, within);
            }
            if (path.BlockedAtVersion == grid.Version)
            {
                if (!_finder!.Recall(from.XZ, to.XZ, path, within))
                    return null;
                path.Place = 0;
                return true;
            }
        }
        var mayGoFirst = _maySearchInTurn && _line.Count == 0;
        var maySearch = mayGoFirst;
        var isFound = _finder!.Find(from.XZ, to.XZ, path, ref maySearch, out var isPutOff, within);
        if (mayGoFirst && !maySearch)
            _maySearchInTurn = false;
        if (!isPutOff)
        {
            path.Place = 0;
            return isFound;
        }
        path.BlockedAtVersion = grid.Version;
        if (path.Place == 0)
        {
            path.Place = ++_places;
            _line.Enqueue((path, path.Place));
        }
        return null;
    }

    /// <summary>True when the surface's edge stops the straight line; <paramref name="end"/> is how far it got.</summary>
    public bool Raycast(Vector3 from, Vector3 to, out Vector3 end)
    {
        end = from;
        if (Current() is not { } grid)
            return true;
        var isClear = grid.IsClear(from.XZ, to.XZ, out var reached);
        end = grid.OnGround(reached);
        return !isClear;
    }

    /// <summary>Finds the nearest walkable point, if there is one within the radius.</summary>
    public bool SamplePosition(Vector3 near, float radius, out Vector3 point)
    {
        point = near;
        if (Current() is not { } grid || !grid.TryFindOpen(near.XZ, radius, out var open))
            return false;
        point = grid.OnGround(open);
        return Vector3.Distance(point, near) <= radius;
    }

    /// <summary>Notes that a collider came, went or moved.</summary>
    internal void Notice(Collider collider)
    {
        if ((_obstacleMask & (1 << collider.Object.Layer)) != 0 && collider is not TerrainCollider)
            _changed.Add(collider);
    }

    internal void Step(float seconds)
    {
        _maySearchInTurn = true;
        _frame++;
        if (Current() is { } grid && seconds > 0)
            Crowd.Step(grid, _finder!, seconds);
    }

    // A query that was answered out of turn has left the line, and one that was not asked again last frame has been
    // given up: its creature died or chose otherwise.
    private void DropGivenUp()
    {
        while (
            _line.TryPeek(out var first) && (first.Path.Place != first.Place || first.Path.AskedInFrame < _frame - 1)
        )
        {
            _line.Dequeue();
            if (first.Path.Place == first.Place)
                first.Path.Place = 0;
        }
    }

    private static bool IsObstacle(Collider collider) =>
        collider is { IsActiveAndEnabled: true, IsTrigger: false, Rigidbody: null or { IsKinematic: true } }
        && collider.GetInParent<NavMeshObstacle>() is not { Enabled: false };

    private NavGrid? Current()
    {
        if (_changed.Count == 0)
            return _grid;
        _grid!.Restamp([.. _changed.Select(collider => (collider, IsObstacle(collider)))]);
        _changed.Clear();
        return _grid;
    }
}

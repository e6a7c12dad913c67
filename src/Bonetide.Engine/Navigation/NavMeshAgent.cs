namespace Bonetide.Engine;

/// <summary>Walks its object over the ground towards a destination, facing its travel. It may be placed at any time.</summary>
public sealed class NavMeshAgent : Component
{
    /// <summary>Seconds between two plans of one agent, however often its destination is set.</summary>
    private const float PlanInterval = 0.25f;

    /// <summary>Seconds that an agent waits after a full search, which costs far more than a straight line.</summary>
    private const float SearchInterval = 1;
    private const float GoalTolerance = 0.2f;
    private const float RescueRadius = 20;

    private readonly NavMeshPath _path = new();
    private Vector2? _goal;
    private Vector2 _plannedGoal;
    private int _plannedVersion;
    private bool _isOffPath;
    private float _sincePlan;
    private float _sinceSearch;
    private int _corner;
    private Vector2 _velocity;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>Metres a second, each second.</summary>
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Metres; agents keep the sum of their radii apart.</summary>
    public float Radius { get; set; } = 0.4f;
    public float StoppingDistance { get; set; }
    public bool IsStopped { get; set; }
    public bool HasPath => _corner < _path.Corners.Count;
    public Vector3 DesiredVelocity { get; private set; }
    public Vector3 Velocity => _velocity.AtHeight(0);

    /// <summary>Cheap to set every frame. Reads back as the end of the path, which is as near as the agent can get.</summary>
    public Vector3 Destination
    {
        get => _path.Corners.Count > 0 ? _path.Corners[^1] : Transform.Position;
        set
        {
            if (_goal is null || Vector2.Distance(_goal.Value, value.XZ) > 2)
                _sincePlan = _sinceSearch = float.MaxValue;
            _goal = value.XZ;
        }
    }

    internal Vector2 Position { get; private set; }

    protected override void OnEnable() => App.Navigation.Crowd.Add(this);

    protected override void OnDisable()
    {
        App.Navigation.Crowd.Remove(this);
        _goal = null;
        _path.Corners.Clear();
        _velocity = Vector2.Zero;
        DesiredVelocity = Vector3.Zero;
    }

    /// <summary>Takes over wherever the game put the object, and gets out of any wall that was put on top of it.</summary>
    internal void Locate(NavGrid grid)
    {
        var placed = Transform.Position.XZ;
        grid.TryFindOpen(placed, RescueRadius, out var open);
        if (Vector2.Distance(open, Position) > 0.1f)
        {
            _isOffPath = true;
            Transform.Position = grid.OnGround(open);
        }
        Position = open;
    }

    /// <summary>Plans again when the goal or the ground changed; true when that used up the frame's one search.</summary>
    internal bool Plan(NavGrid grid, PathFinder finder, bool maySearch, float seconds)
    {
        _sincePlan += seconds;
        _sinceSearch += seconds;
        if (_goal is not { } goal || IsStopped || _sincePlan < PlanInterval)
            return false;
        // A wall that falls far from all that the plan was drawn from leaves it as it would have been: on a night of
        // thousands of pieces every fall had sent the whole crowd to plan again, waiting in line for the one search.
        if (_plannedVersion != grid.Version && _path.Basis is { } basis && !grid.IsChangedSince(_plannedVersion, basis))
            _plannedVersion = grid.Version;
        var isStale =
            _isOffPath
            || _path.Corners.Count == 0
            || _plannedVersion != grid.Version
            || Vector2.Distance(goal, _plannedGoal) > GoalTolerance;
        // A search that gave up early may get farther from where its path has led.
        var mayGetFarther =
            !HasPath
            && !_path.IsComplete
            && _path.Corners.Count > 1
            && Vector3.Distance(_path.Corners[0], _path.Corners[^1]) > 2;
        if (!isStale && !mayGetFarther)
            return false;

        var mustSearch = !finder.TryStraight(Position, goal, _path) && !finder.Recall(Position, goal, _path);
        if (mustSearch && _sinceSearch < SearchInterval)
            _sincePlan = 0;
        if (mustSearch && (!maySearch || _sinceSearch < SearchInterval))
            return false;
        if (mustSearch)
        {
            finder.Find(Position, goal, _path);
            _sinceSearch = 0;
        }
        (_plannedGoal, _plannedVersion, _isOffPath, _sincePlan, _corner) = (goal, grid.Version, false, 0, 1);
        return mustSearch;
    }

    internal void Move(NavGrid grid, Vector2 shove, float seconds)
    {
        var desired = IsStopped ? Vector2.Zero : Steer(grid, seconds);
        DesiredVelocity = desired.AtHeight(0);
        _velocity += (desired - _velocity).ClampLength(Acceleration * seconds);
        var move = (_velocity + shove) * seconds;
        if (move == Vector2.Zero)
            return;

        if (!grid.IsClear(Position, Position + move, out var reached))
        {
            _isOffPath |= HasPath;
            grid.IsClear(Position, Position + move with { Y = 0 }, out reached);
            grid.IsClear(reached, reached + move with { X = 0 }, out reached);
        }
        if (grid.IsOpen(reached))
            Position = reached;
        // The turn is read before the move, which would otherwise have the whole body brought up to date between the two.
        var facing =
            desired != Vector2.Zero
                ? Maths.RotateTowards(
                    Transform.Rotation,
                    Quaternion.LookRotation(DesiredVelocity),
                    AngularSpeed * seconds
                )
                : (Quaternion?)null;
        Transform.Position = grid.OnGround(Position);
        if (facing is { } rotation)
            Transform.Rotation = rotation;
    }

    private Vector2 Steer(NavGrid grid, float seconds)
    {
        var corners = _path.Corners;
        while (_corner < corners.Count - 1 && IsPast(grid, corners[_corner].XZ, corners[_corner + 1].XZ))
            _corner++;
        if (!HasPath)
            return Vector2.Zero;

        var toCorner = corners[_corner].XZ - Position;
        var distance = toCorner.Length();
        var isLast = _corner == corners.Count - 1;
        if (isLast && distance < 0.05f)
            _corner++;
        // The stopping distance counts from the goal itself, so a path that ends short of it is walked to its end.
        if (
            !HasPath
            || (
                isLast
                && Vector3.Distance(Transform.Position, grid.OnGround(_plannedGoal))
                    <= StoppingDistance - 2 * GoalTolerance
            )
        )
            return Vector2.Zero;
        var braking = isLast ? MathF.Sqrt(Acceleration * distance) : Speed;
        return toCorner.Normalized * MathF.Min(MathF.Min(Speed, braking), distance / seconds);
    }

    private bool IsPast(NavGrid grid, Vector2 corner, Vector2 next) =>
        Vector2.Distance(Position, corner) is var distance
        && (distance < 0.1f || (distance < 1.5f && grid.IsClear(Position, next, out _)));
}

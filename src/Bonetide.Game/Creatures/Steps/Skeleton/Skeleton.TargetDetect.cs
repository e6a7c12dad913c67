namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>
    /// Chooses what to attack: the player when noticed, else the shelter, or the first wall on the straight line to
    /// the shelter when the way round is blocked or too long. The path query, the ray and the choice take a frame each.
    /// A wall that cannot be got at (its near side lies against the shelter's own hull, say) gives way to the nearest
    /// wall round the shelter that can, one path query a frame, so that no skeleton waits all night at the end of its path.
    /// </summary>
    public sealed class TargetDetect : CreatureStep
    {
        private readonly NavMeshPath _path = new();
        private readonly List<RaycastHit> _hits = [];
        private int _stage;
        private Vector3 _start;
        private Vector3 _shelter;
        private bool _hasPath;
        private readonly List<Collider> _near = [];
        private readonly List<(Target Wall, Vector3 Point)> _others = [];
        private Target? _wall;
        private Vector3 _wallPoint;
        private int _other;

        public required TargetBase Player { get; set; }
        public required TargetBase Main { get; set; }

        /// <summary>Where every query starts; it must stand above the ground.</summary>
        public required Transform Root { get; set; }
        public required ConditionBase PlayerDetectCondition { get; set; }
        public required ConditionBase ChillingCondition { get; set; }

        /// <summary>Each names exactly one layer.</summary>
        public int ObstacleLayer { get; set; }
        public int TerrainLayer { get; set; }

        /// <summary>Metres by which a way round may be longer than the straight line.</summary>
        public float LengthDifferencePaths { get; set; }
        public required RunToPosition RunToPosition { get; set; }

        /// <summary>Metres off the wall's axis of the point to run to.</summary>
        public float ZPointOffs { get; set; } = 0.01f;

        /// <summary>Metres round the shelter in which other walls are tried when the one in the way cannot be reached.</summary>
        public float WallSearchRadius { get; set; } = 12;

        /// <summary>Metres before the wall's pivot, on its outer side, of the point from which another wall is struck.</summary>
        public float OtherWallStandOff { get; set; } = 0.9f;

        public override void Begin() => _stage = 1;

        public override void Refresh()
        {
            switch (_stage)
            {
                case 1:
                    if (PlayerDetectCondition.IsTrue && !ChillingCondition.IsTrue)
                    {
                        Choose(Player.Target, voiced: false);
                        return;
                    }
                    break;
                case 2:
                    (_start, _shelter) = (Root.Position, Main.LiveTarget?.Transform.Position ?? Root.Position);
                    // A wave's skeletons often choose in the same frame; those whose search is put off wait their turn.
                    // Only a way all the way there is of use: one that falls short sends it to a wall instead.
                    if (App.Navigation.CalculatePathInTurn(_start, _shelter, _path, within: 0) is not { } hasPath)
                        return;
                    _hasPath = hasPath;
                    break;
                case 3:
                    var line = _shelter - _start;
                    App.Physics.RaycastAll(
                        new Ray(_start, line.Normalized),
                        _hits,
                        line.Length(),
                        ObstacleLayer | TerrainLayer
                    );
                    break;
                case 4:
                    if (_hasPath && _path.IsComplete)
                    {
                        if (PathLength() - Vector3.Distance(_start, _shelter) < LengthDifferencePaths)
                        {
                            Choose(Main.Target, voiced: true);
                            return;
                        }
                        break;
                    }
                    if (TryChooseWall())
                        return;
                    // The shelter is out of reach with no wall on the line to blame: break one that can be got at.
                    _wall = null;
                    GatherOtherWalls();
                    _stage = 9;
                    return;
                case 5:
                    if (TryChooseWall())
                        return;
                    break;
                case 6:
                    Choose(Main.Target, voiced: true);
                    return;
                case 8:
                    switch (IsWithinReach(_wallPoint))
                    {
                        case null:
                            return;
                        case true:
                            ChooseWall(_wall!, _wallPoint);
                            return;
                    }
                    GatherOtherWalls();
                    break;
                case 9:
                    if (_other >= _others.Count)
                    {
                        // Nothing to break is within reach: head for the shelter and look again on the way.
                        Choose(Main.Target, voiced: true);
                        return;
                    }
                    var (other, point) = _others[_other];
                    var isReached = other.IsAlive ? IsWithinReach(point) : false;
                    if (isReached is null)
                        return;
                    _other++;
                    if (isReached == true)
                        ChooseWall(other, point);
                    return;
                default:
                    End();
                    return;
            }
            _stage++;
        }

        public override void ForceEnd() => End();

        private float PathLength()
        {
            var corners = _path.Corners;
            if (corners.Count == 0)
                return 0;
            var length = Vector3.Distance(_start, corners[0]);
            for (var i = 1; i < corners.Count; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }

        private bool TryChooseWall()
        {
            Target? wall = null;
            var point = Vector3.Zero;
            foreach (var hit in _hits)
            {
                var layer = hit.Object.Layer;
                var bit = layer == 0 ? 0 : 1 << layer;
                // Ground between the skeleton and the shelter: no wall is to blame.
                if (bit == TerrainLayer)
                    return false;
                if (wall is not null || bit != ObstacleLayer)
                    continue;
                var piece = hit.Object.Transform;
                var (forward, right) = (piece.Forward, piece.Right);
                var along = hit.Point.X - piece.Position.X;
                var side = Vector3.Dot(hit.Point - Root.Position, Root.Position) < 0 ? 1 : -1;
                point =
                    piece.Position
                    + right * along
                    + side * new Vector3(MathF.Abs(forward.X), forward.Y, MathF.Abs(forward.Z)) * ZPointOffs;
                wall = hit.Object.GetInParent<Target>();
            }
            if (wall is null)
                return false;
            (_wall, _wallPoint, _stage) = (wall, point, 8);
            return true;
        }

        /// <summary>Null while the search waits its turn.</summary>
        private bool? IsWithinReach(Vector3 point)
        {
            var near = RunToPosition.StopDistance;
            if (App.Navigation.CalculatePathInTurn(Root.Position, point, _path, within: near) is not { } isFound)
                return null;
            if (!isFound)
                return false;
            var end = _path.Corners.Count > 0 ? _path.Corners[^1] : Root.Position;
            return _path.IsComplete || Vector2.Distance(end.XZ, point.XZ) <= near;
        }

        /// <summary>The other walls near the shelter, nearest to the skeleton first, each with a point on its outer side.</summary>
        private void GatherOtherWalls()
        {
            _others.Clear();
            _other = 0;
            App.Physics.OverlapSphere(_shelter, WallSearchRadius, _near, ObstacleLayer);
            foreach (var collider in _near)
            {
                if (collider.Object.GetInParent<Target>() is not { } wall || wall == _wall)
                    continue;
                if (IsGathered(wall))
                    continue;
                var pivot = collider.Object.Transform.Position;
                var outward = (pivot - _shelter).XZ.AtHeight(0);
                var point = outward.Length() > 0.01f ? pivot + outward.Normalized * OtherWallStandOff : pivot;
                _others.Add((wall, point));
            }
            var from = Root.Position;
            _others.Sort((a, b) => Vector3.Distance(from, a.Point).CompareTo(Vector3.Distance(from, b.Point)));
        }

        // A loop rather than a search with a lambda, which would be made anew for each collider of a crowd of walls.
        private bool IsGathered(Target wall)
        {
            foreach (var other in _others)
            {
                if (other.Wall == wall)
                    return true;
            }
            return false;
        }

        private void ChooseWall(Target wall, Vector3 point)
        {
            RunToPosition.TargetPosition = point;
            Choose(wall, voiced: true);
        }

        private void Choose(Target? target, bool voiced)
        {
            Parts.TargetDetection.SetTarget(target);
            if (voiced)
                Voice();
            End();
        }
    }
}

namespace Bonetide.Game;

/// <summary>Finds the free socket that the player is looking at.</summary>
public sealed class SocketFinder
{
    /// <summary>Degrees off the middle of the view.</summary>
    private const float WidestAngle = 35;

    private readonly List<Collider> _nearby = [];

    public Socket? Find(BuildingPiece preview, Vector3 builder, Ray view, float range, int mask)
    {
        Socket? best = null;
        var bestAngle = WidestAngle;
        foreach (var collider in preview.App.Physics.OverlapSphere(builder, range, _nearby, mask))
        {
            if (collider.Get<BuildingPiece>() is not { } piece)
                continue;
            foreach (var socket in piece.Sockets)
            {
                var point = socket.Transform.Position;
                if (Vector3.DistanceSquared(point, builder) >= range * range || !socket.SupportsPiece(preview))
                    continue;
                var angle = view.Direction.AngleTo(point - view.Origin);
                if (angle < bestAngle && !IsBuiltOver(point))
                    (best, bestAngle) = (socket, angle);
            }
        }
        return best;
    }

    // Judged by what stands there, so it needs no saving. Without it a second press would sink a wall into the first.
    private bool IsBuiltOver(Vector3 point)
    {
        foreach (var collider in _nearby)
        {
            if (collider.Get<BuildingPiece>()?.Contains(point) == true)
                return true;
        }
        return false;
    }
}

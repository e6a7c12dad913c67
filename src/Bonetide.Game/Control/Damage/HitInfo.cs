namespace Bonetide.Game;

/// <summary>The player's last blow, for a target that wants to reel from it.</summary>
public sealed class HitInfo : Component
{
    public Vector3 HitPoint { get; private set; }
    public Vector3 HitDirection { get; private set; }
    public float Kickback { get; private set; }

    public void Record(Vector3 point, Vector3 direction, float kickback)
    {
        SetHitPoint(point);
        SetHitDirection(direction);
        SetyKickback(kickback);
    }

    public void SetHitPoint(Vector3 point) => HitPoint = point;

    public void SetHitDirection(Vector3 direction) => HitDirection = direction;

    public void SetyKickback(float kickback) => Kickback = kickback;
}

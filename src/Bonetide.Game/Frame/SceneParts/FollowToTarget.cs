namespace Bonetide.Game;

/// <summary>Keeps its object at another's position, without turning with it.</summary>
public sealed class FollowToTarget(Transform target) : Component
{
    public Transform Target => target;

    protected override void LateStep() => Transform.Position = target.Position;
}

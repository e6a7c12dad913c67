namespace Bonetide.Game;

/// <summary>Holds while the target is inside a level cone that is so many degrees wide in all.</summary>
public sealed class TargetInFieldOfViewCondition(TargetBase target, Transform root, float fieldOfView) : ConditionBase
{
    public override bool IsTrue =>
        target.LiveTarget is { } live && IsInView(root, live.Transform.Position, fieldOfView);

    public static bool IsInView(Transform root, Vector3 point, float fieldOfView) =>
        root.Forward.Horizontal.AngleTo((point - root.Position).Horizontal) < fieldOfView / 2;
}

/*
 * Holds one target and raises OnChangeTarget after each SetTarget, even for null or the same
 * target again.
 */
namespace Bonetide.Game;

/// <summary>A creature's current target.</summary>
public sealed class TargetDetection : TargetBase
{
    private Target? _target;

    public event Action? OnChangeTarget;

    public override Target? Target => _target;

    public void SetTarget(Target? target)
    {
        _target = target;
        OnChangeTarget?.Invoke();
    }
}

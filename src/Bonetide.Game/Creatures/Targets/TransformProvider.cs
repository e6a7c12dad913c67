namespace Bonetide.Game;

/// <summary>A fixed point to move to.</summary>
public sealed class TransformProvider : ParametrBase
{
    public Transform? Target { get; private set; }

    public void SetTarget(Transform? target) => Target = target;
}

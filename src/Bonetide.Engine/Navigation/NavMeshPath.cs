namespace Bonetide.Engine;

/// <summary>A way over the ground; it is filled anew by each query, so one can be kept and reused.</summary>
public sealed class NavMeshPath
{
    /// <summary>From the start to the goal, or to the reachable point nearest to it.</summary>
    public List<Vector3> Corners { get; } = [];
    public bool IsComplete { get; internal set; }
}

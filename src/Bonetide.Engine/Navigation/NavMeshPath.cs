namespace Bonetide.Engine;

/// <summary>A way over the ground; it is filled anew by each query, so one can be kept and reused.</summary>
public sealed class NavMeshPath
{
    /// <summary>From the start to the goal, or to the reachable point nearest to it.</summary>
    public List<Vector3> Corners { get; } = [];
    public bool IsComplete { get; internal set; }

    /// <summary>The number of its query's place in the line for a search, or 0 when it waits for none.</summary>
    internal int Place { get; set; }

    /// <summary>The navigation's frame in which its query was last asked.</summary>
    internal int AskedInFrame { get; set; }

    /// <summary>The ground's version at which the straight line was last found blocked.</summary>
    internal int BlockedAtVersion { get; set; }

    /// <summary>The cells that the answer was drawn from, or null when they are not known.</summary>
    internal CellBox? Basis { get; set; }
}

/*
 * Finds the ground under a drop point, rests the reward above it and leaves the movement to a
 * CoinBodyAnimator. Place starts the arc, landing sets canBeCollected, StartCollect begins the
 * flight to the player, and arrival sets isCollected, which RewardObjectsModel polls.
 * SampleLayerMask and Animator must be set before Place is called.
 */
namespace Bonetide.Game;

/// <summary>A reward that floats over the ground until it flies to the player.</summary>
public abstract class RewardObject : Component
{
    private const float RestHeight = 0.5f;
    private const float ProbeHeight = 1000;
    private const float ProbeLength = 10000;

    /// <summary>
    /// One delegate is kept because StartCollect runs every frame while the player is in reach, and
    /// a lambda there would allocate each time.
    /// </summary>
    private readonly Action _markCollected;

    protected RewardObject() => _markCollected = () => isCollected = true;

    /// <summary>What counts as ground.</summary>
    public int SampleLayerMask { get; set; }

    public CoinBodyAnimator Animator { get; set; } = null!;

    /// <summary>The resting point.</summary>
    public Vector3 attachedPosition => Transform.Position;

    /// <summary>It has landed.</summary>
    public bool canBeCollected { get; private set; }

    /// <summary>It has reached the player.</summary>
    public bool isCollected { get; private set; }

    protected override void FrameStep() => Animator.Step(Time, Log);

    public void Place(Vector3 spawnPosition, Vector3 animateFromPosition)
    {
        // A reward from the pool still has both flags true from its last use, and would count as
        // collected at once.
        isCollected = false;
        canBeCollected = false;
        TrySampleEnvironmentHeight(spawnPosition, SampleLayerMask, out var ground);
        Transform.Position = spawnPosition with { Y = ground + RestHeight };
        // Reads the position set just above, and drops any old callback before AnimateSpawn stores
        // the new one.
        Animator.Initialize(attachedPosition, Random.Value);
        Animator.AnimateSpawn(animateFromPosition, () => canBeCollected = true);
        FrameStep();
    }

    public void StartCollect(Transform collector) => Animator.AnimateCollect(collector, _markCollected);

    public bool TrySampleEnvironmentHeight(Vector3 position, int mask, out float height)
    {
        var ray = new Ray(position with { Y = ProbeHeight }, Vector3.Down);
        var isFound = App.Physics.Raycast(ray, out var hit, ProbeLength, mask);
        // On a miss the height is 0, so Place rests the reward at 0.5; ground at 12 gives 12.5.
        height = isFound ? hit.Point.Y : 0;
        return isFound;
    }
}

/*
 * Runs each drop from start to payout. SpawnAtPosition takes rewards from the provider and places
 * them; FrameStep then watches the active ones, sends those in reach to the player and pays out
 * those that have arrived. Subclasses choose the pool through CreateProvider and the payout
 * through Collect.
 */
namespace Bonetide.Game;

/// <summary>Scatters rewards of one kind over the ground, and collects those that the player comes near.</summary>
public abstract class RewardObjectsModel : Component
{
    private readonly List<RewardObject> _active = new(20);
    private RewardProvider? _provider;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    public required Func<SceneObject> Template { get; set; }

    /// <summary>The square of the horizontal reach, in square metres.</summary>
    public float PickSqrDistance { get; set; }

    public IReadOnlyList<RewardObject> Active => _active;

    private RewardProvider Provider => _provider ??= CreateProvider();

    /// <param name="randomizePosition">How far from the position each may land, in metres along either axis.</param>
    public void SpawnAtPosition(int count, Vector3 position, Vector3 animateSpawnFromPosition, float randomizePosition)
    {
        for (var i = 0; i < count; i++)
        {
            // The spread is a square, not a circle: with 2, a corner lies about 2.8 metres away.
            var offset = new Vector3(Random.Range(-1f, 1f), 0, Random.Range(-1f, 1f)) * randomizePosition;
            var reward = Provider.Get(Template);
            reward.Place(position + offset, animateSpawnFromPosition);
            _active.Add(reward);
        }
    }

    protected override void FrameStep()
    {
        var player = PlayerEventHandler.Transform;
        // Runs backwards so that RemoveAt does not make the loop skip a reward.
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var reward = _active[i];
            // Tested first, because canBeCollected is still true after arrival. A reward in reach
            // gets StartCollect again each frame; once begun, its flight goes on even if the
            // player steps out of reach.
            if (reward.isCollected)
            {
                _active.RemoveAt(i);
                Collect(reward);
                Provider.Return(reward);
            }
            else if (
                reward.canBeCollected
                && Vector2.DistanceSquared(reward.attachedPosition.XZ, player.Position.XZ) <= PickSqrDistance
            )
                reward.StartCollect(player);
        }
    }

    protected abstract RewardProvider CreateProvider();

    /// <summary>
    /// Runs once per arrival, when the reward has left the active list but is not yet back in the
    /// pool.
    /// </summary>
    protected abstract void Collect(RewardObject reward);

    protected void PlayCollectSound(RewardObject reward)
    {
        if (reward.Get<AudioIdentifier>() is { } sounds)
            AudioSystem.PlayOnce(sounds.Pick());
    }
}

/*
 * Recycles reward objects through a stack and builds one from the template only when the stack is
 * empty. Two children of the owner keep rewards in use apart from stored ones.
 */
namespace Bonetide.Game;

/// <summary>Hands out rewards of one kind, and keeps the collected ones for the next drop.</summary>
public abstract class RewardProvider(SceneObject owner, string worldName, string poolName)
{
    private readonly Stack<RewardObject> _pool = new(10);
    private readonly SceneObject _worldRoot = owner.AddChild(worldName);
    private readonly SceneObject _poolRoot = owner.AddChild(poolName);

    public RewardObject Get(Func<SceneObject> template)
    {
        // A pooled reward keeps its old state until Place resets it.
        var reward = _pool.TryPop(out var pooled) ? pooled : template().Require<RewardObject>();
        _worldRoot.AddChild(reward.Object).SetActive(true);
        return reward;
    }

    /// <summary>
    /// Call it once per Get: a second push would hand the same object to two drops.
    /// </summary>
    public void Return(RewardObject reward)
    {
        reward.Object.SetActive(false);
        _poolRoot.AddChild(reward.Object);
        _pool.Push(reward);
    }
}

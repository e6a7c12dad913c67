namespace Bonetide.Game;

/// <summary>Tells a spawner that its creature is gone, unless the whole scene is going.</summary>
public sealed class DestroyController : Component
{
    public event Action<DestroyController>? OnDestroyAction;

    protected override void OnDestroy()
    {
        if (!Scene.IsUnloading)
            OnDestroyAction?.Invoke(this);
    }
}

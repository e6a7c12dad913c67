namespace Bonetide.Game;

/// <summary>Frees an animal's place in its herd when its object is deactivated or destroyed.</summary>
public sealed class RangeSpawnObject : Component
{
    public event Action<RangeSpawnObject>? OnDeath;

    /// <summary>Scaled seconds.</summary>
    public float SpawnTime { get; set; }

    protected override void OnDisable()
    {
        if (!Scene.IsUnloading)
            OnDeath?.Invoke(this);
    }
}

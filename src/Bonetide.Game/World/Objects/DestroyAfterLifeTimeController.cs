namespace Bonetide.Game;

/// <summary>Destroys an object that owns no records after a while.</summary>
public sealed class DestroyAfterLifeTimeController : Component
{
    /// <summary>Scaled seconds.</summary>
    public float LifeTime { get; set; }

    protected override void OnFirstFrame() => After(Wait.Seconds(LifeTime), () => Object.Destroy());
}

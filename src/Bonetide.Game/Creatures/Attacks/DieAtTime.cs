namespace Bonetide.Game;

/// <summary>Makes a skeleton that is still standing in the daylight fall apart of its own accord.</summary>
public sealed class DieAtTime(
    StateProcessor stateProcessor,
    State deathState,
    EffectBase deathEffect,
    PositionParametr hitDirection,
    FloatParametr hitForce
) : CreatureProcess
{
    private bool _hasWindow;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public SkeletonSpawnManager SkeletonSpawnManager { get; private set; } = null!;

    [Inject]
    public StartNightInfoModel StartNightInfoModel { get; private set; } = null!;

    /// <summary>The force with which the bones fly.</summary>
    public float HitForceValue { get; set; }

    /// <summary>The game hour from which the undead are safe again.</summary>
    public float DeathUpperTime { get; private set; }

    /// <summary>The game hour after which the undead fall apart.</summary>
    public float DeathLowerTime { get; private set; }

    protected override void Tick(float seconds)
    {
        if (!_hasWindow)
            (DeathUpperTime, DeathLowerTime, _hasWindow) = (
                SkeletonSpawnManager.FirstSpawnTime,
                StartNightInfoModel.TimeShowEnd,
                true
            );
        float hour = GameTimeModel.Hours;
        if (
            !(DeathUpperTime > hour && DeathLowerTime < hour + GameTimeModel.Minutes / 60f)
            || stateProcessor.State == deathState
        )
            return;
        stateProcessor.TransitionTo(deathState);
        deathEffect.Apply();
        hitDirection.Position = Vector3.Down;
        hitForce.SetValue(HitForceValue);
    }
}

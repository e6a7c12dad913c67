namespace Bonetide.Game;

/// <summary>Passes a creature's fatal blows on to a kill hub.</summary>
public abstract class KillRelay(Hit hit) : Component
{
    protected abstract void Report(Target target);

    protected override void OnEnable() => hit.OnKillTarget += Report;

    protected override void OnDisable() => hit.OnKillTarget -= Report;
}

namespace Bonetide.Game;

/// <summary>A transition: when all its conditions hold, its effects are applied and its state begins.</summary>
public sealed class Interrupt
{
    public ConditionBase[] Conditions { get; init; } = [];
    public State? State { get; set; }
    public ushort Priority { get; init; }
    public EffectBase[] Effects { get; set; } = [];

    public void SetState(State? state) => State = state;

    public void SetEffects(EffectBase[] effects) => Effects = effects;
}

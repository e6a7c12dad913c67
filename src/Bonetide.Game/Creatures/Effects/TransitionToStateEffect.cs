namespace Bonetide.Game;

/// <summary>Forces the machine into a state.</summary>
public sealed class TransitionToStateEffect(StateProcessor stateProcessor, State state) : EffectBase
{
    public override void Apply() => stateProcessor.TransitionTo(state);
}

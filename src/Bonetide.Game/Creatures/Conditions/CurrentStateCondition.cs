namespace Bonetide.Game;

/// <summary>Holds while the machine is in one of some states, so that a timer can measure its stay.</summary>
public sealed class CurrentStateCondition(StateProcessor stateProcessor, params State[] states) : ConditionBase
{
    public override bool IsTrue => Array.IndexOf(states, stateProcessor.State) >= 0;
}

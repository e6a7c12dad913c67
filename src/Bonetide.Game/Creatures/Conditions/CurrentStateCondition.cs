namespace Bonetide.Game;

/// <summary>Holds while the machine is in one of some states, so that a timer can measure its stay.</summary>
public sealed class CurrentStateCondition(StateProcessor stateProcessor, params State[] states) : ConditionBase
{
    // Asked by every timer of every creature in each frame, so without the general equality of a search.
    public override bool IsTrue
    {
        get
        {
            var current = stateProcessor.State;
            foreach (var state in states)
            {
                if (ReferenceEquals(state, current))
                    return true;
            }
            return false;
        }
    }
}

/*
 * Gathers conditions, effects and a priority through chained calls, until GoTo packs them into an
 * Interrupt and passes it to connect, which appends it to the source states. Without GoTo nothing
 * is connected.
 */
namespace Bonetide.Game;

/// <summary>One arrow of a <see cref="StateGraph"/>, which <see cref="GoTo"/> completes.</summary>
public sealed class TransitionBuilder(StateGraph graph, Action<Interrupt> connect)
{
    private readonly List<ConditionBase> _conditions = [];
    private readonly List<EffectBase> _effects = [];
    private ushort _priority;

    public TransitionBuilder When(params ConditionBase[] conditions)
    {
        // Add leaves an already attached part where it is, so one condition can serve several
        // transitions.
        _conditions.AddRange(conditions.Select(graph.Add));
        return this;
    }

    public TransitionBuilder Priority(ushort priority)
    {
        _priority = priority;
        return this;
    }

    public TransitionBuilder Do(params EffectBase[] effects)
    {
        _effects.AddRange(effects.Select(graph.Add));
        return this;
    }

    public void GoTo(State state) =>
        connect(
            new Interrupt
            {
                Conditions = [.. _conditions],
                Effects = [.. _effects],
                Priority = _priority,
                State = state,
            }
        );
}

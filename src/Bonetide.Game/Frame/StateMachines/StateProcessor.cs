/*
 * Steps the current state on the game's update event while enabled: its Interrupts are tried
 * first, then, if it has no live behaviour, its Next, and last the behaviour is refreshed. A
 * behaviour that ends by itself raises OnEnd, which tries Next at once. Each change of state must
 * first unsubscribe from the old behaviour and then subscribe to the new.
 */
namespace Bonetide.Game;

/// <summary>Runs one state machine, a step each frame.</summary>
public sealed class StateProcessor : Component
{
    private readonly List<Interrupt> _candidates = [];
    private readonly Action<BehaviourBase> _onBehaviourEnd;

    public StateProcessor() => _onBehaviourEnd = OnBehaviourEnd;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    public State? First { get; set; }
    public State? State { get; private set; }

    /// <summary>Writes every beginning, end and transition to the log.</summary>
    public bool IsLogging { get; set; }

    private BehaviourBase? Behaviour => State?.Behaviour is { IsAlive: true } behaviour ? behaviour : null;

    public void TransitionTo(State? state)
    {
        // Checks no conditions and applies no effects; a null state leaves the machine idle.
        ForceEndBehaviour();
        Begin(state);
    }

    /// <summary>Makes a state current again without beginning its behaviour anew.</summary>
    public void RestoreState(State state)
    {
        ForceEndBehaviour();
        Enter(state, StateTrace.Continued);
    }

    public void OnUpdate()
    {
        // The hub still calls a processor that was switched off earlier in the same frame.
        if (State is null || !IsActiveAndEnabled)
            return;
        if (TryIterrupts(State.Interrupts) is { } interrupt)
        {
            ForceEndBehaviour();
            Follow(interrupt);
        }
        else if (Behaviour is null)
            FollowNext(State);
        // Read anew, so a state entered above is refreshed in the same frame.
        Behaviour?.Refresh();
    }

    protected override void OnEnable()
    {
        Begin(First);
        GameUpdateModel.OnUpdate += OnUpdate;
    }

    protected override void OnDisable()
    {
        // State keeps its value, yet enabling again starts from First.
        GameUpdateModel.OnUpdate -= OnUpdate;
        ForceEndBehaviour();
    }

    private void Begin(State? state)
    {
        Enter(state, StateTrace.Begun);
        Behaviour?.Begin();
    }

    private void Enter(State? state, string traceHead)
    {
        State = state;
        // Subscribed before Begin starts the behaviour, so an end raised during its start is
        // heard.
        Behaviour?.OnEnd += _onBehaviourEnd;
        Trace(traceHead);
    }

    private void ForceEndBehaviour()
    {
        // Unsubscribed first, or an end raised by ForceEnd would follow Next in the middle of
        // another change.
        Behaviour?.OnEnd -= _onBehaviourEnd;
        Behaviour?.ForceEnd();
    }

    private void OnBehaviourEnd(BehaviourBase behaviour)
    {
        Trace(StateTrace.Ended);
        behaviour.OnEnd -= _onBehaviourEnd;
        if (State is not null)
            FollowNext(State);
    }

    private void FollowNext(State state)
    {
        if (TryIterrupts(state.Next) is { } next)
            Follow(next);
    }

    private void Follow(Interrupt interrupt)
    {
        // Effects come first, so the new behaviour begins with their results in place.
        interrupt.Effects.Apply();
        Begin(interrupt.State);
    }

    /// <summary>Draws one of the interrupts of the highest priority among those whose conditions hold.</summary>
    private Interrupt? TryIterrupts(Interrupt[] interrupts)
    {
        _candidates.Clear();
        foreach (var interrupt in interrupts)
        {
            if (!interrupt.Conditions.IsTrue())
                continue;
            // With priorities 1, 3, 2, 3 the first 3 drops the 1, the 2 is skipped and the second
            // 3 joins, so the draw is between the two 3s.
            if (_candidates.Count > 0 && interrupt.Priority > _candidates[0].Priority)
                _candidates.Clear();
            if (_candidates.Count == 0 || interrupt.Priority == _candidates[0].Priority)
                _candidates.Add(interrupt);
        }
        if (_candidates.Count == 0)
            return null;
        var chosen = Random.Pick(_candidates);
        if (IsLogging)
            Logger.Log(Log, StateTrace.Of(chosen));
        return chosen;
    }

    private void Trace(string head)
    {
        if (IsLogging && Behaviour is { } behaviour)
            Logger.Log(Log, StateTrace.Of(head, behaviour));
    }
}

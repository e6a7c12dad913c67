namespace Bonetide.Engine;

/// <summary>Plays one graph for one animator: its current state, its time and its cross-fade.</summary>
internal sealed class AnimatorLayer(Animator animator, AnimationGraph graph)
{
    // A long frame on a short loop must not flood the game with events.
    private const int MaxLapsPerStep = 4;

    private float[] _fadingFrom = [];
    private float _fadeSeconds;
    private float _fadeLeft;
    private bool _justEntered = true;

    // By state, then by the state's clip: where each track goes in the pose.
    private Pose.Channel[][][] _channels = [];
    private int _state;

    // The blend that this frame's advance chose, so that showing it does not look the parameter up again.
    private (int Low, int High, float Share) _blend;
    private bool _hasBlend;

    public AnimationGraph Graph => graph;
    public AnimationState State => graph.States[_state];
    public float Weight { get; set; } = 1;
    public float Time { get; private set; }
    public bool InTransition => _fadeLeft > 0;
    public bool IsSettled => !_justEntered && !InTransition && Time >= 1 && State.BlendBy is null;
    public float[] Row { get; private set; } = [];

    public void Bind(Pose pose)
    {
        (Row, _fadingFrom) = (pose.NewRow(), pose.NewRow());
        _channels =
        [
            .. graph.States.Select(state => state.Clips.Select(entry => pose.ChannelsOf(entry.Clip)).ToArray()),
        ];
    }

    public void Enter(int state, float fadeSeconds)
    {
        Row.CopyTo(_fadingFrom, 0);
        (_state, Time, _justEntered, _hasBlend) = (state, 0, true, false);
        _fadeSeconds = _fadeLeft = fadeSeconds;
    }

    /// <summary>Takes at most one transition, and tells whether the state is a new one.</summary>
    public bool Transit()
    {
        var next = Chosen() ?? (Time >= 1 ? State.Then : null);
        if (next is not null)
        {
            var state = graph.IndexOf(next);
            Enter(state, graph.States[state].FadeSeconds);
        }
        return _justEntered;
    }

    public void Advance(float seconds, Queue<Action<Animator>> events)
    {
        var from = _justEntered ? -1 : Time;
        _justEntered = false;
        _fadeLeft = MathF.Max(_fadeLeft - seconds, 0);
        var state = State;
        if (state.Clips.Length == 0)
        {
            Time = 1;
            return;
        }

        (_blend, _hasBlend) = (Blend(state), true);
        var (low, high, share) = (state.Clips[_blend.Low].Clip, state.Clips[_blend.High].Clip, _blend.Share);
        var pace = state.SpeedFrom is { } speed ? MathF.Max(animator.GetFloat(speed, unset: 1), 0) : 1;
        var to = Time + MathF.Min(seconds * pace / float.Lerp(low.Seconds, high.Seconds, share), MaxLapsPerStep);
        var leading = share < 0.5f ? low : high;
        var loops = leading.Loop && state.Then is null;
        for (; loops && to >= 1; (from, to) = (-1, to - 1))
            Collect(leading, from, 1, events);
        Time = MathF.Min(to, 1);
        Collect(leading, from, Time, events);
    }

    public void Sample(Pose pose)
    {
        pose.Clear(Row);
        var state = State;
        if (state.Clips.Length > 0)
        {
            var (low, high, share) = _hasBlend ? _blend : Blend(state);
            _hasBlend = false;
            var channels = _channels[_state];
            if (share < 1)
                Pose.Add(Row, channels[low], Time, 1 - share);
            if (share > 0)
                Pose.Add(Row, channels[high], Time, share);
        }
        if (InTransition)
            pose.FadeFrom(Row, _fadingFrom, 1 - _fadeLeft / _fadeSeconds);
    }

    private (int Low, int High, float Share) Blend(AnimationState state) =>
        state.Around(state.BlendBy is { } id ? animator.GetFloat(id) : 0);

    // Triggers are served in the order they were set, so that "Hide" then "Show" in one frame ends up shown.
    private string? Chosen()
    {
        foreach (var trigger in animator.PendingTriggers)
            if (Open(trigger) is { } to)
            {
                animator.ResetTrigger(trigger);
                return to;
            }
        return graph.HasUntriggered ? Open(null) : null;
    }

    private string? Open(AnimatorId? trigger)
    {
        var state = State;
        foreach (var way in graph.Transitions)
        {
            if (way.Trigger != trigger)
                continue;
            var leadsFromHere =
                way.From.Length > 0
                    ? Array.IndexOf(way.From, state.Name) >= 0
                    : !state.IsFinal && (trigger is not null || way.To != state.Name);
            if (leadsFromHere && way.Condition?.Invoke(animator) != false)
                return way.To;
        }
        return null;
    }

    private static void Collect(AnimationClip clip, float after, float upTo, Queue<Action<Animator>> events)
    {
        foreach (var cue in clip.Cues)
            if (cue.Time > after && cue.Time <= upTo)
                events.Enqueue(cue.Raise);
    }
}

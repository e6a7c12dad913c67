namespace Bonetide.Engine;

/// <summary>The states an animator can be in and the ways between them. The first state is the one it starts in. It can be shared.</summary>
/// <param name="fade">Seconds of cross-fade into each state that does not give its own.</param>
public sealed class AnimationGraph(float fade = 0)
{
    internal sealed record Transition(string To, string[] From, AnimatorId? Trigger, Func<Animator, bool>? Condition);

    private readonly float _defaultFade = fade;

    internal List<AnimationState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Whether some way is taken without a trigger, which a frame then has to look for.</summary>
    internal bool HasUntriggered { get; private set; }

    /// <param name="clip">None for the authored pose.</param>
    /// <param name="then">The state that follows the clip's end; without one its last pose is held.</param>
    /// <param name="speed">A float parameter that multiplies the pace once it has been set.</param>
    /// <param name="final">Only transitions that name this state leave it, as suits a death.</param>
    public AnimationGraph State(
        string name,
        AnimationClip? clip = null,
        string? then = null,
        string? speed = null,
        float? fade = null,
        bool final = false
    )
    {
        States.Add(
            new AnimationState(
                name,
                clip is null ? [] : [(0, clip)],
                null,
                speed is null ? default(AnimatorId?) : speed,
                then,
                fade ?? _defaultFade,
                final
            )
        );
        return this;
    }

    /// <summary>A state that the trigger of the same name enters from anywhere.</summary>
    public AnimationGraph Triggered(
        string name,
        AnimationClip? clip = null,
        string? then = null,
        string? speed = null,
        float? fade = null,
        bool final = false
    ) => State(name, clip, then, speed, fade, final).OnTrigger(name, name);

    /// <summary>A state that mixes loops by a float parameter, such as stand, walk and run by "Speed", in rising order.</summary>
    public AnimationGraph Blend(string name, string parameter, params (float Threshold, AnimationClip Clip)[] clips)
    {
        States.Add(new AnimationState(name, clips, parameter, null, null, _defaultFade, false));
        return this;
    }

    /// <summary>With no states to come from, it leads from any, and restarts the state if it is playing already.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, params string[] from) =>
        Add(new Transition(to, from, trigger, null));

    /// <summary>A trigger that only counts while a condition holds, to choose among variants.</summary>
    public AnimationGraph OnTrigger(string trigger, Func<Animator, bool> condition, string to, params string[] from) =>
        Add(new Transition(to, from, trigger, condition));

    public AnimationGraph When(Func<Animator, bool> condition, string to, params string[] from) =>
        Add(new Transition(to, from, null, condition));

    /// <summary>Goes from one state to the other while a bool is set, and back when it is not.</summary>
    public AnimationGraph Toggle(string parameter, string off, string on)
    {
        AnimatorId id = parameter;
        return When(animator => animator.GetBool(id), on, off).When(animator => !animator.GetBool(id), off, on);
    }

    internal int IndexOf(string name)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Name == name)
                return i;
        throw new InvalidOperationException($"There is no animation state \"{name}\".");
    }

    private AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        HasUntriggered |= transition.Trigger is null;
        return this;
    }
}

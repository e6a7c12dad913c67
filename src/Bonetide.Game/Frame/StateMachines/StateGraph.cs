namespace Bonetide.Game;

/// <summary>Authors a state machine under a creature's template, attaching each part as it is first mentioned.</summary>
/// <example><code>
/// var graph = new StateGraph(boar);
/// var graze = graph.State("Graze", grazing);
/// var charge = graph.State("Charge", charging, isLocked: true);
/// graph.From(graze).When(seesPlayer, !isHurt).Priority(1).Do(snort).GoTo(charge);
/// graph.After(charge).GoTo(graze);
/// graph.Run(graze);
/// </code></example>
public sealed class StateGraph(SceneObject owner, string name = "States")
{
    private readonly SceneObject _root = owner.AddChild(name);

    /// <summary>Parts may refer to it before <see cref="Run"/> attaches it.</summary>
    public StateProcessor Processor { get; } = new();

    public State State(string stateName, BehaviourBase? behaviour = null, bool isLocked = false)
    {
        var node = _root.AddChild(stateName);
        if (behaviour is not null)
            Attach(behaviour, node);
        return node.Add(new State { Behaviour = behaviour, IsLockInterruptTransition = isLocked });
    }

    /// <summary>Attaches a part that no state or transition mentions, such as a parameter or a death effect.</summary>
    public T Add<T>(T part)
        where T : Component
    {
        Attach(part, _root);
        return part;
    }

    /// <summary>Begins a transition that is tried every frame while any of the states is current.</summary>
    public TransitionBuilder From(params State[] states) =>
        new(this, interrupt => Array.ForEach(states, state => state.Interrupts = [.. state.Interrupts, interrupt]));

    /// <summary>Begins a transition that is tried when the behaviour of any of the states has ended.</summary>
    public TransitionBuilder After(params State[] states) =>
        new(this, interrupt => Array.ForEach(states, state => state.Next = [.. state.Next, interrupt]));

    /// <summary>Adds the processor, last, so that every part is enabled before the first state begins.</summary>
    public StateProcessor Run(State first)
    {
        Processor.First = first;
        return _root.AddChild("Processor").Add(Processor);
    }

    private static void Attach(Component part, SceneObject node)
    {
        if (part.Object is null)
            node.Add(part);
        foreach (var inner in (part as ICompositePart)?.Parts ?? [])
            Attach(inner, node);
    }
}

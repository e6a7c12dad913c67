namespace Bonetide.Game;

/// <summary>A node of a state machine: at most one behaviour, and the ways out.</summary>
public sealed class State : Component
{
    /// <summary>Asks damage receivers not to force a hit reaction; the processor itself ignores it.</summary>
    public bool IsLockInterruptTransition { get; set; }
    public BehaviourBase? Behaviour { get; set; }

    /// <summary>Tried every frame.</summary>
    public Interrupt[] Interrupts { get; set; } = [];

    /// <summary>Tried when the behaviour ends, or every frame if there is none.</summary>
    public Interrupt[] Next { get; set; } = [];

    public void SetNext(Interrupt[] next) => Next = next;
}

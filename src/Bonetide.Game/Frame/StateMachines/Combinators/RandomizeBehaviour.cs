namespace Bonetide.Game;

/// <summary>Runs one of its behaviours, drawn anew at each beginning.</summary>
public sealed class RandomizeBehaviour(params BehaviourBase[] behaviours) : BehaviourBase, ICompositePart
{
    public IEnumerable<Component> Parts => behaviours;
    public BehaviourBase? Current { get; private set; }

    public override void Begin()
    {
        Current = Random.Pick(behaviours);
        // Listen first, since a behaviour may end inside its own beginning.
        Current.OnEnd += OnChildEnd;
        Current.Begin();
    }

    public override void ForceEnd()
    {
        Current?.OnEnd -= OnChildEnd;
        Current?.ForceEnd();
    }

    public override void Refresh() => Current?.Refresh();

    private void OnChildEnd(BehaviourBase child)
    {
        child.OnEnd -= OnChildEnd;
        End();
    }
}

namespace Bonetide.Game;

/// <summary>Whether the tutorial was finished in this run, which makes the objectives button pulse.</summary>
public sealed class EnableObjectivesButtonModel : Component
{
    public bool IsFirstShow { get; private set; }

    public void SetFirst() => IsFirstShow = true;
}

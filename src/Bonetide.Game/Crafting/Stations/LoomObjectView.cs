namespace Bonetide.Game;

/// <summary>The loom's moving shuttle and heddles.</summary>
public sealed class LoomObjectView : StationObjectView
{
    public Animator Animator { get; set; } = null!;

    /// <summary>The animator bool that keeps it weaving.</summary>
    public string _weavingAnim { get; set; } = "Weaving";

    public void IsActiveWeave(bool isWeave) => Animator.SetBool(_weavingAnim, isWeave);

    public override void ShowWorking(bool isWorking) => IsActiveWeave(isWorking);
}

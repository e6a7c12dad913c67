namespace Bonetide.Game;

/// <summary>The item that the repair popup is open for.</summary>
public sealed class RepairViewModel : Component
{
    public SavableItem Item { get; set; } = null!;
}

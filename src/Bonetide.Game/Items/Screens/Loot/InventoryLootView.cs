namespace Bonetide.Game;

/// <summary>The player's cells beside those of an open box.</summary>
public sealed class InventoryLootView : BoxScreenView
{
    public event Action? OnTake;
    public event Action? OnTakeAll;

    public DisablableButtonView TakeButton { get; set; } = null!;
    public DisablableButtonView TakeAllButton { get; set; } = null!;

    public void ActionTake() => OnTake?.Invoke();

    public void ActionTakeAll() => OnTakeAll?.Invoke();
}

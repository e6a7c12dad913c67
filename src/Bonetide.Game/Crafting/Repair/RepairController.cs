/*
 * Counts the running repairs down on each process tick and, when RepairingItemsModel reports that
 * one has run out of time, restores its item.
 */
namespace Bonetide.Game;

public interface IRepairController;

/// <summary>Advances the running repairs, and completes them.</summary>
public sealed class RepairController : ProcessController, IRepairController
{
    [Inject]
    public RepairingItemsModel RepairingItemsModel { get; private set; } = null!;

    public override void Enable()
    {
        RepairingItemsModel.OnRepairedItem += OnRepairedItemHandler;
        Process.Begin();
    }

    public override void Disable()
    {
        RepairingItemsModel.OnRepairedItem -= OnRepairedItemHandler;
        Process.End();
    }

    protected override void Tick(float deltaTime) => RepairingItemsModel.RepairProcess(deltaTime);

    /// <summary>
    /// The item is still in the running list here; RepairProcess removes it after the event.
    /// </summary>
    private void OnRepairedItemHandler(SavableItem item) => RepairingItemsModel.Restore(item);
}

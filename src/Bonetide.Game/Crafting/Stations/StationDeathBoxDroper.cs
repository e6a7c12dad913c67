namespace Bonetide.Game;

/// <summary>Leaves each stack of a broken station on the ground as one pickup.</summary>
public abstract class StationDeathBoxDroper(StationModel model) : DeathListener
{
    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>None where the wreck of the piece makes the sound already.</summary>
    public AudioID _destroySound { get; set; }

    protected override void OnDeath()
    {
        foreach (var cell in model.ItemsContainer.Cells)
        {
            if (cell.IsHasItem)
                ItemDropper.Drop(cell.Item, Transform.Position + Vector3.Up / 2);
        }
        model.ItemsContainer.RemoveAllItems();
        if (_destroySound != AudioID.None)
            AudioSystem.PlayOnce(_destroySound);
    }
}

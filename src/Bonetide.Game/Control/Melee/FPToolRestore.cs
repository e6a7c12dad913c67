/*
 * Turns a melee hit into a repair when the target is a RestorableObject. On_Hit tries the repair
 * first, then sets the sound and the damage flags that the inherited On_Hit reads, and only then
 * calls it. TryRepair matches the building's ID to a row of Costs, checks and takes the materials,
 * and restores health. Anything that is not restorable is struck like any other melee target.
 */
namespace Bonetide.Game;

/// <summary>The hammer, which spends materials from the inventory to mend a building instead of hurting it.</summary>
public sealed class FPToolRestore : FPMelee
{
    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    /// <summary>How much of a building's full health one hit restores.</summary>
    public float HealPercent { get; set; }
    public Cost[] Costs { get; set; } = [];
    public AudioID AudioIDOnHit { get; private set; }

    protected override void On_Hit()
    {
        if (Aimed is not { } aimed)
            return;
        var building = aimed.Object.Get<RestorableObject>();
        var isRepaired = building is { IsDamaged: true } && TryRepair(building);
        // A successful repair has its own sound; otherwise the building's AudioIdentifier picks
        // one, and without a building or identifier the hit is silent here.
        AudioIDOnHit = isRepaired
            ? building!.AudioIDRestorable
            : building?.Get<AudioIdentifier>()?.Pick() ?? AudioID.None;
        // These flags are set anew on each hit and must precede base.On_Hit, which would otherwise
        // hurt the building by the previous target's setting.
        IsCanHitBuilding = IsCanHitDamageble = building is null;
        base.On_Hit();
        if (isRepaired)
            Wear();
    }

    /// <summary>Only repairs wear a hammer.</summary>
    protected override void OnDecreaseDurability() { }

    protected override void OnHitSound(in RaycastHit hit)
    {
        if (AudioIDOnHit != AudioID.None)
            AudioSystem.PlayOnce(AudioIDOnHit, hit.Point);
    }

    private bool TryRepair(RestorableObject building)
    {
        // A building with no matching row cannot be repaired, and the player gets no message about
        // materials.
        if (Array.Find(Costs, cost => cost.Id == building.ID) is not { } row)
            return false;
        var inventory = InventoryModel.ItemsContainer;
        var materials = Array.ConvertAll(row.OneHealCost, line => (Item: ItemsDB.GetItem(line.Name), line.Count));
        // All materials are checked before any is removed, so a refused repair costs nothing. An
        // empty OneHealCost passes the check and makes the repair free.
        if (!materials.All(material => inventory.IsHasItems(material.Item.Id, material.Count)))
        {
            // The notice goes out for each material in the row, including those the player has
            // enough of.
            foreach (var (item, _) in materials)
                ActionsLogModel.SendMessage(new MessageInventoryAttentionData(item));
            return false;
        }

        foreach (var (item, count) in materials)
        {
            ActionsLogModel.SendMessage(new MessageInventoryDroppedData(count, item));
            inventory.RemoveItems(item.Id, count);
        }
        // HealPercent is on a scale of 0 to 100: with 20, a building of 500 HealthMax gets 100
        // back.
        building.Restore(building.Health.HealthMax / 100 * HealPercent);
        return true;
    }

    /// <summary>What one hit costs on buildings of one material.</summary>
    public sealed class Cost
    {
        public RestorableID Id { get; set; }
        public ItemCost[] OneHealCost { get; set; } = [];
    }

    public sealed class ItemCost
    {
        public string Name { get; set; } = "";
        public int Count { get; set; }
    }
}

/*
 * Listens for its entity's death message while enabled and, on the first one, tries each rule in
 * CellsSettings and drops whatever item it yields at this object's position.
 */
namespace Bonetide.Game;

/// <summary>Drops an item for each of its rules where its entity dies.</summary>
public sealed class DropLootOnDeath : EntityBehaviour
{
    private bool _hasDropped;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    public IReadOnlyList<CellSpawnSettings> CellsSettings { get; set; } = [];

    protected override void OnEnable()
    {
        _hasDropped = false;
        Entity.Death.AddListener(OnDeath);
    }

    protected override void OnDisable() => Entity.Death.RemoveListener(OnDeath);

    private void OnDeath()
    {
        // A second death message in the same enabled period drops nothing; OnEnable clears the
        // flag, so an entity that is enabled again can drop once more.
        if (_hasDropped)
            return;
        _hasDropped = true;
        foreach (var rule in CellsSettings)
        {
            if (rule.TryGenerateItem(ItemsDB.ItemDatabase, Random, out var item))
                ItemDropper.Drop(item, Transform.Position);
        }
    }
}

/*
 * Answers TombsModel's request for a tomb while this component is enabled. The handler creates the
 * world object at the player's position, starts its lifetime and fills its model from the
 * inventory, hot bar, statistics and shelter. It runs inside the CreateTomb call, so the player's
 * containers must still be filled when that call is made and may be emptied once it returns.
 */
namespace Bonetide.Game;

/// <summary>Lays a tomb where the player fell, with copies of every carried item and the facts of the life.</summary>
public sealed class TombsController : Component
{
    /// <summary>The tomb names nobody in particular, whatever the profile says.</summary>
    public const string TombPlayerName = "Player";

    [Inject]
    public TombsModel TombsModel { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    protected override void OnEnable() => TombsModel.OnCreateTomb += OnCreateTombHandler;

    protected override void OnDisable() => TombsModel.OnCreateTomb -= OnCreateTombHandler;

    private void OnCreateTombHandler()
    {
        var player = PlayerEventHandler.Transform;
        var tomb = WorldObjectCreator
            .Create(WorldObjectID.Tomb, player.Position, player.Rotation)
            .Object.Require<TombModel>();
        // Nothing is read yet: the sequence runs inside Initialize, which copies each item and
        // sorts by priority. Inventory items come before hot bar items, an order that survives
        // among equal priorities.
        var items = Carried(InventoryModel.ItemsContainer).Union(Carried(HotBarModel.ItemsContainer));
        // A level of 0 also belongs to a real shelter, so readers tell the two cases apart by the
        // shelter ID.
        var shelterLevel = SheltersModel.HasShelter ? SheltersModel.ShelterModel.Level : 0;
        tomb.SetLifeTimeBegin(GameTimeModel.RealTimeNowTick);
        tomb.Initialize(
            items,
            GameTimeModel.GameDurationTicks - StatisticsModel.StartAliveTimeTicks,
            StatisticsModel.KilledAll,
            TombPlayerName,
            PlayerProfileModel.Index,
            SheltersModel.ShelterActive,
            shelterLevel
        );
    }

    /// <summary>
    /// OfType drops the nulls of empty cells, and the count check drops items with nothing left in
    /// them.
    /// </summary>
    private static IEnumerable<SavableItem> Carried(ItemsContainer container) =>
        container.Cells.Select(cell => cell.Item).OfType<SavableItem>().Where(item => item.Count > 0);
}

/*
 * Tells from one fixed table whether the progress of a condition kind is a number or a yes-or-no.
 * Item reads the shape and Has tests for a row, so a caller unsure of a kind asks Has first.
 */
namespace Bonetide.Game;

/// <summary>The shape of each kind of condition's progress.</summary>
public sealed class ConditionDataMapper : Component
{
    /// <summary>
    /// A row gives a shape and says nothing of a controller: KeepFood is Int here, yet
    /// ConditionControllersMapper has no row for it. A new ConditionID needs its row before Item
    /// can answer for it.
    /// </summary>
    private readonly Dictionary<ConditionID, ConditionDataTypeID> _shapes = new()
    {
        [ConditionID.AnimalKill] = ConditionDataTypeID.Int,
        [ConditionID.BreakWorldObject] = ConditionDataTypeID.Int,
        [ConditionID.BuildItem] = ConditionDataTypeID.Int,
        [ConditionID.ConsumeItem] = ConditionDataTypeID.Int,
        [ConditionID.CookItem] = ConditionDataTypeID.Int,
        [ConditionID.CraftItem] = ConditionDataTypeID.Int,
        [ConditionID.EnemyKill] = ConditionDataTypeID.Int,
        [ConditionID.KeepFood] = ConditionDataTypeID.Int,
        [ConditionID.KeepHealth] = ConditionDataTypeID.Int,
        [ConditionID.KeepWater] = ConditionDataTypeID.Int,
        [ConditionID.PickupItem] = ConditionDataTypeID.Int,
        [ConditionID.ReachPlaceLB] = ConditionDataTypeID.Int,
        [ConditionID.ReachScoreLB] = ConditionDataTypeID.Int,
        [ConditionID.RepairItem] = ConditionDataTypeID.Int,
        [ConditionID.ResourceCollect] = ConditionDataTypeID.Int,
        [ConditionID.UpgradeShelter] = ConditionDataTypeID.Int,
        [ConditionID.MineResource] = ConditionDataTypeID.Int,
        [ConditionID.LoginLeaderboard] = ConditionDataTypeID.Bool,
        [ConditionID.SubscribeDiscord] = ConditionDataTypeID.Bool,
    };

    /// <summary>A kind without a row is a mistake of the code, and throws.</summary>
    public ConditionDataTypeID Item(ConditionID id) => _shapes[id];

    /// <summary>
    /// False for None, which has no row.
    /// </summary>
    public bool Has(ConditionID id) => _shapes.ContainsKey(id);
}

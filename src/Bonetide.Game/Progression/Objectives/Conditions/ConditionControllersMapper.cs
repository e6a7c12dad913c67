/*
 * Turns the kind of a condition into the type of the controller that counts it, which
 * ObjectiveConditionsController asks for through its ClassOf. Kinds that ConditionDataMapper knows
 * may be absent here, such as RepairItem.
 */
namespace Bonetide.Game;

/// <summary>The controller class of each kind of condition that can be counted.</summary>
public sealed class ConditionControllersMapper : Component
{
    private readonly Dictionary<ConditionID, Type> _controllers = new()
    {
        [ConditionID.AnimalKill] = typeof(AnimalKillConditionController),
        [ConditionID.EnemyKill] = typeof(EnemyKillConditionController),
        [ConditionID.PickupItem] = typeof(ItemPickUpConditionController),
        [ConditionID.ConsumeItem] = typeof(ItemConsumeConditionController),
        [ConditionID.CookItem] = typeof(CookItemConditionController),
        [ConditionID.CraftItem] = typeof(CraftItemConditionController),
        [ConditionID.ResourceCollect] = typeof(ResourceCollectConditionController),
        [ConditionID.UpgradeShelter] = typeof(UpgradeShelterConditionController),
        [ConditionID.BuildItem] = typeof(BuildItemConditionController),
        [ConditionID.BreakWorldObject] = typeof(BreakWorldObjectConditionController),
        [ConditionID.MineResource] = typeof(MineResourceConditionController),
    };

    /// <summary>
    /// Throws for a kind without a row, so registering an objective with such a condition fails
    /// rather than leaving it uncounted.
    /// </summary>
    public Type Item(ConditionID id) =>
        _controllers.TryGetValue(id, out var type)
            ? type
            : throw new ArgumentException($"No controller counts conditions of the kind {id}.", nameof(id));

    /// <summary>
    /// Lets a caller learn without an exception whether a kind can be counted.
    /// </summary>
    public bool Has(ConditionID id) => _controllers.ContainsKey(id);
}

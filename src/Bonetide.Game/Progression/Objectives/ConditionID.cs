namespace Bonetide.Game;

/// <summary>The kinds of what an objective asks; saves store the number.</summary>
public enum ConditionID
{
    None,
    AnimalKill,
    BreakWorldObject,
    BuildItem,
    ConsumeItem,
    CookItem,
    CraftItem,
    EnemyKill,
    KeepFood,
    KeepHealth,
    KeepWater,
    LoginLeaderboard,
    PickupItem,
    ReachPlaceLB,
    ReachScoreLB,
    RepairItem,
    ResourceCollect,
    SubscribeDiscord,
    UpgradeShelter,
    MineResource,
}

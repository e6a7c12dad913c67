namespace Bonetide.Game;

/// <summary>The kind of context cursor that an object asks for.</summary>
public enum CursorID
{
    None,
    ItemPickupCursor,
    TableUpgradeCurcor,
    RestorableCursor,
    DestroyableCursor,
    LootObjectCursor,
    TombCursor,
    MinableCursor,
    Furnace,
    LoomCursor,
    PickupTimeDelayCursor,
}

using System.Collections.Immutable;

namespace Bonetide.Game;

/// <summary>The keys that open screens, and what E does to the thing under the crosshair.</summary>
public static class KeyBindings
{
    public static ImmutableArray<ScreenKey> Screens { get; } =
    [
        new(Key.I, PlayerActions.Inventory, ViewConfigID.InventoryPlayer),
        new(Key.P, PlayerActions.Purchases, ViewConfigID.Purchases),
        new(Key.Escape, PlayerActions.Settings, ViewConfigID.Settings),
        new(Key.C, PlayerActions.Craft, ViewConfigID.Craft),
    ];

    /// <summary>The screens that only their buttons open; a key closes them as it closes the others.</summary>
    public static ImmutableArray<ViewConfigID> ButtonScreens { get; } =
    [ViewConfigID.Objectives, ViewConfigID.BackendAccount];

    /// <summary>Every row that applies acts, in this order: loot, pickup, tomb, furnace, campfire, loom, shelter, regrowing pickup.</summary>
    public static ImmutableArray<Interaction> Interactions { get; } =
    [
        Use<LootObject>(PlayerActions.Loot, (_, box) => box.Open(), ViewConfigID.InventoryLoot),
        Use<ItemPickup>(PlayerActions.ItemPickUp, (keys, pickup) => keys.ItemCollector.PickUp(pickup)),
        Toggle<FurnaceObjectView>(PlayerActions.Furnace, ViewConfigID.Furnace),
        Toggle<CampFireObjectView>(PlayerActions.Campfire, ViewConfigID.CampFire),
        Toggle<LoomObjectView>(PlayerActions.Loom, ViewConfigID.Loom),
        Toggle<TombInteractable>(PlayerActions.Tomb, ViewConfigID.TombPopup),
        Use<TableUpgradeShelterView>(PlayerActions.Shelter, UseUpgradeTable, ViewConfigID.ShelterPopup),
        Use<ItemPickUpTimeDelayController>(
            PlayerActions.WaterPickUp,
            (keys, source) => keys.ItemCollector.Harvest(source.ItemPickUpTimeDelayModel)
        ),
    ];

    private static void UseUpgradeTable(KeyBoardEffects keys, TableUpgradeShelterView table)
    {
        if (table.CanActivate)
            table.ShelterModel.Activate();
        else
            keys.ViewsSystem.Show(ViewConfigID.ShelterPopup);
    }

    private static Interaction Use<T>(
        PlayerActions action,
        Action<KeyBoardEffects, T> use,
        ViewConfigID screen = ViewConfigID.None
    )
        where T : class =>
        new(action, target => target.Get<T>() is not null, (keys, target) => use(keys, target.Require<T>()), screen);

    private static Interaction Toggle<T>(PlayerActions action, ViewConfigID screen)
        where T : class => Use<T>(action, (keys, _) => keys.ViewsSystem.Show(screen), screen);

    public sealed record ScreenKey(Key Key, PlayerActions Action, ViewConfigID Screen);

    /// <summary>While the screen that a row opens is up, E closes it instead.</summary>
    public sealed record Interaction(
        PlayerActions Action,
        Func<SceneObject, bool> AppliesTo,
        Action<KeyBoardEffects, SceneObject> Perform,
        ViewConfigID Screen
    );
}

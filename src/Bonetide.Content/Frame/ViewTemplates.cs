/*
 * Links each view ID to the method that builds its view. The entries are method groups, not calls,
 * so making the table builds no view; a view comes into being when its entry is invoked.
 * FrameServices.Build adds the table to the Views object, next to the mapper, the layers and the
 * system that work with views. The layouts themselves live in the static classes named on the
 * right, grouped here by the area of the game that they serve, so a change to how a view looks
 * belongs there, and a change to which layout an ID gets belongs here.
 */
namespace Bonetide.Content;

/// <summary>The template of every view.</summary>
public static class ViewTemplates
{
    /// <summary>
    /// Each call returns a new table, filled row by row through Add. A template listed here must be
    /// callable without arguments, which is why FrameScreens.DisablableButton has no row: its click
    /// action and text come from the screen that embeds it. The ad card has none either, since its
    /// host builds it and adds it to a scene itself. VersionInfo and SaveInfo share one method, so
    /// a change to FrameScreens.SaveInfo alters both the save notice and the version line. To give
    /// one of them a look of its own, write a second method and change its row.
    /// </summary>
    public static ViewsProvider Build() =>
        new()
        {
            // Frame
            { ViewID.Black, FrameScreens.Black },
            { ViewID.AutoSaveInfo, FrameScreens.AutoSaveInfo },
            { ViewID.SaveInfo, FrameScreens.SaveInfo },
            { ViewID.VersionInfo, FrameScreens.SaveInfo },
            { ViewID.NoSpaceForSavePopup, FrameScreens.NoSpaceForSavePopup },
            // Items
            { ViewID.HotBar, CellTemplates.HotBar },
            { ViewID.AddCellGold, CellTemplates.AddCellGold },
            { ViewID.AddCellWatch, CellTemplates.AddCellWatch },
            { ViewID.UnlockSlotsGold, CellTemplates.UnlockSlotsGold },
            { ViewID.UnlockSlotsWatch, CellTemplates.UnlockSlotsWatch },
            { ViewID.InventoryInteract, ItemScreens.Button },
            { ViewID.InventoryPlayer, ItemScreens.Inventory },
            { ViewID.InventoryLoot, ItemScreens.Loot },
            { ViewID.DividePopup, ItemScreens.DividePopup },
            { ViewID.Repair, ItemScreens.RepairPopup },
            { ViewID.InfoPanel, InfoPanels.Plain },
            { ViewID.InfoPanelDefence, InfoPanels.Defence },
            { ViewID.InfoPanelFood, InfoPanels.Food },
            { ViewID.InfoPanelMedicine, InfoPanels.Medicine },
            { ViewID.InfoPanelTool, InfoPanels.Tool },
            { ViewID.InfoPanelWeapon, InfoPanels.Weapon },
            { ViewID.InventoryIsFillPopup, InventoryFullPopup.Build },
            // Survival
            { ViewID.HealthBar, VitalBars.Health },
            { ViewID.FoodBar, VitalBars.Food },
            { ViewID.WaterBar, VitalBars.Water },
            { ViewID.StaminaBar, VitalBars.Stamina },
            { ViewID.PlayerStatus, StatusIcons.Panel },
            { ViewID.ColdStatus, StatusIcons.Cold },
            { ViewID.ThirstStatus, StatusIcons.Thirst },
            { ViewID.HungerStatus, StatusIcons.Hunger },
            { ViewID.Bleeding, StatusIcons.Bleeding },
            { ViewID.Poisoning, StatusIcons.Poisoning },
            { ViewID.Blood, ScreenEffects.Blood },
            { ViewID.ReceiveDamage, ScreenEffects.Flash },
            { ViewID.AddStatsEffect, StatGainEffects.Fan },
            { ViewID.AddStatEffect, StatGainEffects.Gain },
            // Control
            { ViewID.Touchpad, ControlScreens.Pad },
            { ViewID.Joystick, ControlScreens.Stick },
            { ViewID.JumpButton, ControlScreens.Jump },
            { ViewID.RunButton, ControlScreens.Run },
            { ViewID.AttackButton, ControlScreens.Attack },
            { ViewID.AimButton, ControlScreens.Aim },
            { ViewID.PlaceButton, ControlScreens.Place },
            { ViewID.RotateButton, ControlScreens.Rotate },
            { ViewID.DotCrosshair, ControlScreens.Crosshair },
            // World
            { ViewID.OpenLootCursor, CursorTemplates.OpenLoot },
            { ViewID.PickUpCursor, CursorTemplates.PickUp },
            { ViewID.PickUpTimeDelayCursor, CursorTemplates.Harvest },
            { ViewID.PickUpTimeDelayHealthCursor, CursorTemplates.HarvestDamaged },
            { ViewID.PickUpTimeDelayTimerCursor, CursorTemplates.Regrowing },
            { ViewID.PickUpTimeDelayTimerHealthCursor, CursorTemplates.RegrowingDamaged },
            { ViewID.RestorableCursor, CursorTemplates.Restorable },
            { ViewID.MineableCursor, CursorTemplates.Mineable },
            { ViewID.DestroyableCursor, CursorTemplates.Destroyable },
            // Crafting
            { ViewID.BoostGoldButton, BoostButtons.ForGold },
            { ViewID.BoostWatchButton, BoostButtons.ForWatch },
            // Creatures
            { ViewID.CreatureHealth, CreatureHealthBar.Build },
            // Progression
            { ViewID.ResourceMessages, ResourceToasts.Layer },
            { ViewID.MessageAppendResource, ResourceToasts.Gathered },
            { ViewID.MessageCraftResource, ResourceToasts.Crafted },
            { ViewID.MessageDestroyResource, ResourceToasts.Dropped },
            { ViewID.MessageAttentionResource, ResourceToasts.Attention },
            { ViewID.MessageAppendCoin, ResourceToasts.Coins },
            { ViewID.MessageAppendBlueprint, ResourceToasts.Blueprints },
            { ViewID.MessagesFloatingText, ResourceToasts.FloatingText },
            // Economy
            { ViewID.DiscordButton, PublisherScreens.DiscordButton },
            { ViewID.RatePopup, PublisherScreens.RatePopup },
            { ViewID.VersionControl, PublisherScreens.VersionControl },
            { ViewID.CoinsInfo, GoldScreens.CoinsInfo },
            { ViewID.Purchases, GoldScreens.Store },
            { ViewID.LoadingCircle, GoldScreens.LoadingCircle },
            { ViewID.SettingsButton, SettingsScreens.Button },
            { ViewID.Settings, SettingsScreens.Settings },
            { ViewID.RestartGamePopup, SettingsScreens.RestartGamePopup },
        };
}

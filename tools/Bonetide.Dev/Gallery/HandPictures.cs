/*
 * Lists pictures of held objects: one for each weapon ID after the first, then chosen attacks
 * stopped partway and weapons being aimed. Wield puts the item in hand and waits for it before a
 * button is pressed.
 */
namespace Bonetide.Dev;

/// <summary>Every object in hand as the player sees it, and some of them at work.</summary>
public static class HandPictures
{
    /// <summary>
    /// The range skips the lowest enum value. The seconds pick the moment of a swing: the same
    /// hatchet gives "raise" at 0.14 and "chop" at 0.24.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            .. Enum.GetValues<PlayerWeaponID>()[1..].Select(id => Picture.World($"hand-{id}", game => Hold(game, id))),
            Attacking("raise", "tool_hatchet", 0.14f),
            Attacking("chop", "tool_hatchet", 0.24f),
            Attacking("slash", "weapon_sword_saber", 0.25f),
            Attacking("thrust", "weapon_spear_metal", 0.28f),
            Attacking("fire", "weapon_muscet_lowquality", 0.02f),
            Aiming("bow", "weapon_bow_hunting"),
            Aiming("crossbow", "weapon_crossbow_simple"),
            Aiming("pistol", "weapon_pistol_01"),
            Aiming("musket", "weapon_muscet_epic_01"),
        ];

    private static void Hold(Play game, PlayerWeaponID id)
    {
        // The hook is taken out in the sea with the first number key rather than wielded.
        if (id == PlayerWeaponID.tool_hook_water)
            game.PlaceInSea().Press(Key.Digit1).WaitForHands();
        else
            game.Wield(HandObjects.ItemOf(id).Name);
    }

    /// <summary>
    /// The time scale drops to 0 once the wait is over, which freezes the swing at that moment.
    /// </summary>
    private static Picture Attacking(string name, string item, float seconds) =>
        Picture.World($"attack-{name}", game => game.Wield(item).Hold(Key.MouseLeft).Wait(seconds).App.Time.Scale = 0);

    private static Picture Aiming(string name, string item) =>
        Picture.World($"aim-{name}", game => game.Wield(item).Press(Key.MouseRight).Wait(1));
}

/*
 * Lists the content rules as pairs of a name and a method that finds mistakes. ContentCheck runs
 * them in this order and puts the name in front of each mistake, so a name should read well there.
 * They share one running game, and some of them step it or add objects to it, so what a rule
 * leaves behind is there for the next. A rule that needs no game wraps its method in a lambda that
 * ignores the argument.
 */
namespace Bonetide.Dev;

/// <summary>The rules that the check command applies to a new game. Starting it has loaded and checked most tables already.</summary>
public static class ContentRules
{
    public static IEnumerable<ContentRule> All =>
        [
            new("record ids are sound", RecordRules.Mistakes),
            new("every item has a model and an icon", ItemsHaveModels),
            new("the survival tuning keeps its limits", SurvivalRules.Mistakes),
            new("the item screens can show every item and box", ItemScreenRules.Mistakes),
            new("the craft screen can show every recipe and slot", CraftRules.Mistakes),
            new("every placeable item has a sound piece", BuildingRules.Mistakes),
            new("every station input has a result", StationRules.Mistakes),
            new("loot is sound", LootRules.Mistakes),
            new("the animals are sound", AnimalRules.Mistakes),
            new("the night attacks are sound", NightRules.Mistakes),
            new("the shelter can be built", _ => ShelterRules.Mistakes()),
            new("a death can be lived through", DeathRules.Mistakes),
            new("every object in hand is sound", HandRules.Mistakes),
            new("every text is translated", _ => TextRules.Mistakes().Select(mistake => mistake.Message)),
            new("every text can be shown in every language", LanguageRules.Mistakes),
            new("every injected service is in the scene", ServiceRules.Mistakes),
            new("every keyed table has all its keys", TableRules.Mistakes),
            new("every controller is served", ControllerRules.Mistakes),
            new("every controller runs in some state", ControllerStateRules.Mistakes),
            new("every view can be built", ViewRules.Mistakes),
            new("every world object can be made", WorldObjectRules.Mistakes),
            new("every creature lives and dies", CreatureRules.Mistakes),
            new("every sound can be heard", SoundRules.Mistakes),
            new("every purchase can be made", PurchaseRules.Mistakes),
            new("every item can be had in play", SupplyRules.Mistakes),
        ];

    /// <summary>
    /// An icon counts only if some pixel has a bit set above its lowest 24: 0x00FFFFFF gives 0 and
    /// does not count, while 0xFF000000 does. Comparing with true also reports an item whose icon
    /// is null, for which Any gives null.
    /// </summary>
    private static IEnumerable<string> ItemsHaveModels(Play game) =>
        ItemTable
            .Database.Items.Where(item =>
                ItemMeshes.Of(item.Name).Faces.Count == 0 || item.Icon?.Pixels.Any(pixel => pixel >> 24 != 0) != true
            )
            .Select(item => item.Name);
}

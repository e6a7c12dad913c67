/*
 * Scatters the island's pickups, driftwood, plants, barrels and chests over its ground. Build runs
 * five passes on one instance, and a pass mostly lists groups by name, region and count. Spread
 * and Plants turn a group into objects: they claim places from the scene's shared plots, number
 * the objects and hang them on one "Finds" holder. The passes share those plots, and the cove
 * comes first, with the hatchet's fixed spot reserved ahead of the first claim made here.
 */
using static Bonetide.Game.WorldObjectID;

namespace Bonetide.Content;

/// <summary>Where the pickups, plants, barrels and chests lie. Each name is part of its objects' save files, so it never changes.</summary>
public sealed class IslandFinds
{
    // Metres of ground that each thing needs around it.
    private const float LooseRoom = 0.7f;
    private const float PlantRoom = 1.5f;
    private const float BarrelRoom = 1.2f;
    private const float ChestRoom = 2;

    private readonly IslandPlots _plots;
    private readonly SceneObject _holder;

    /// <summary>
    /// Keeps the scene's plots for claiming ground and adds the "Finds" object, which becomes the
    /// parent of all that is placed here.
    /// </summary>
    private IslandFinds(Scene scene) => (_plots, _holder) = (scene.Plots, scene.Add("Finds"));

    /// <summary>
    /// The instance lives only for this call; what stays behind are the children of the holder and
    /// the ground taken from the plots.
    /// </summary>
    public static void Build(Scene scene)
    {
        var finds = new IslandFinds(scene);
        finds.PlaceCove();
        finds.PlaceChests();
        finds.PlaceBarrels();
        finds.PlacePlants();
        finds.PlaceLooseItems();
    }

    /// <summary>What the first lessons need, in sight of the start and soon back again.</summary>
    private void PlaceCove()
    {
        var start = IslandShape.StartPoint;
        var soon = LootTable.Rows.CoveRespawnSeconds;
        // In the first view, although that is on the trail.
        var ahead = start + Island.StartRotation.Rotate(new Vector3(1.2f, 0, 4.6f)).XZ;
        // The hatchet's place is worked out from the start point and not claimed, so its ground
        // has to be reserved by hand, before the groups below claim theirs.
        _plots.Reserve(ahead, LooseRoom);
        // A single object, so its id is given whole, without the "-0" that Spread would add.
        var hatchet = LooseItem("cove-hatchet", ItemNames.StoneHatchet, 1, LootTable.Rows.HatchetRespawnSeconds);
        Put(hatchet, new Placement(ahead.OnGround(), IslandShape.StartYaw + 90));

        // Calls Spread directly because Respawning would take the time from the table by kind, and
        // the cove's fruit uses its own time. The ids run cove-coconut-0, cove-coconut-1 and so
        // on.
        Spread("cove-coconut", new(start, 16, 7), 6, LooseRoom, id => Spawners.Respawning(id, food_coconut, soon));
        Spread("cove-banana", new(start, 16, 7), 3, LooseRoom, id => Spawners.Respawning(id, pickup_banana, soon));
        Respawning("cove-stone", resource_pickup_stone_S, new(start, 28, 8), 5);
        Driftwood("cove-driftwood", new(start, 28, 8), 4);
        Plants("cove-banana-plant", pickup_banana_tree, new(start, 26, 12), 2);
        Plants("cove-cane", resources_sugarcane, new(start, 34, 14), 4);
        Respawning("cove-barrel", loot_container_barrel_Day00, new(start, 30, 10), 2, GroundKind.Sand);
        Chests("cove-chest", ChestKind.Basic, new(start, 40, 20), 1, GroundKind.Sand);
    }

    /// <summary>The better a chest, the longer the walk to it.</summary>
    private void PlaceChests()
    {
        // The region is the whole island; the sand filter is what brings these chests down to the
        // beach. The beach barrels and driftwood work the same way.
        Chests("beach-chest", ChestKind.Basic, Regions.Island, 4, GroundKind.Sand);
        Chests("forest-chest", ChestKind.Basic, Regions.Forest, 1);
        Chests("meadow-chest", ChestKind.Basic, Regions.Meadow, 1);
        Chests("cove-provisions", ChestKind.Food, Regions.CoveGrove, 1);
        Chests("east-provisions", ChestKind.Food, Regions.EastGrove, 1);
        Chests("north-provisions", ChestKind.Food, Regions.NorthGrove, 1);
        Chests("whale-arms", ChestKind.Military, new(Landmarks.WhaleBones, 19), 1);
        Chests("elder-arms", ChestKind.Military, new(Landmarks.ElderTree, 14), 1);
        Chests("circle-arms", ChestKind.Military, new(Landmarks.StoneCircle, 17), 1);
        Chests("beacon-treasure", ChestKind.Epic, new(Landmarks.Beacon, 12), 1);
    }

    private void PlaceBarrels()
    {
        Respawning("beach-barrel", loot_container_barrel, Regions.Island, 16, GroundKind.Sand);
        Respawning("meadow-barrel", loot_container_barrel, Regions.Meadow, 2);
        Respawning("forest-barrel", loot_container_barrel, Regions.Forest, 3);
        Respawning("height-barrel", loot_container_barrel_red, Regions.Height, 3);
        Respawning("whale-barrel", loot_container_barrel_red, new(Landmarks.WhaleBones, 24), 2);
        Respawning("north-barrel", loot_container_barrel_red, Regions.NorthMeadow, 2);
    }

    private void PlacePlants()
    {
        // The grove's index goes into the ids, as in grove0-cane-0, so the order of
        // Regions.PalmGroves is part of the saved names too. Putting a new grove anywhere but last
        // would shift the ids of those after it.
        foreach (var (index, grove) in Regions.PalmGroves.Index())
        {
            Plants($"grove{index}-banana-plant", pickup_banana_tree, grove, 3);
            Plants($"grove{index}-cane", resources_sugarcane, grove, 3);
        }
        // Sized from the shelter's radius plus 14, so the region follows when that radius changes.
        Plants("shelter-cane", resources_sugarcane, new(Landmarks.ShelterSite, Landmarks.ShelterRadius + 14), 4);
        Plants("meadow-cane", resources_sugarcane, Regions.Meadow, 4);
    }

    private void PlaceLooseItems()
    {
        // Uses the same grove numbers as PlacePlants; the endings differ, so grove0-banana and
        // grove0-banana-plant stay apart.
        foreach (var (index, grove) in Regions.PalmGroves.Index())
        {
            Respawning($"grove{index}-coconut", food_coconut, grove, 7);
            Respawning($"grove{index}-banana", pickup_banana, grove, 2);
        }
        Respawning("forest-apple", pickup_apple, Regions.Forest, 12);
        Respawning("meadow-stone", resource_pickup_stone_S, Regions.Meadow, 4);
        Respawning("height-stone", resource_pickup_stone_S, Regions.Height, 6);
        Driftwood("beach-driftwood", Regions.Island, 6);
        // Mushrooms are known by item name only and have no kind to look up, so they borrow the
        // apple's respawn time.
        var regrowth = LootTable.Rows.RespawnSeconds[pickup_apple];
        Spread("forest-mushroom", Regions.Forest, 14, LooseRoom, id => LooseItem(id, "food_mushroom", 1, regrowth));
    }

    /// <summary>A pickup of an item that has no kind of world object of its own.</summary>
    private static SceneObject LooseItem(string id, string itemName, int count, float respawnSeconds)
    {
        // The spawner is that of a small stone. RespawnedItem is then tied to its AutoRespawner
        // with the item's name and count, so the spawner must already carry an AutoRespawner when
        // Require asks for it.
        var spawner = Spawners.Respawning(id, resource_pickup_stone_S, respawnSeconds);
        return spawner.With(new RespawnedItem(spawner.Require<AutoRespawner>(), itemName, count));
    }

    /// <summary>
    /// Each piece gives 3 wood, lies on sand only and comes back after the small stone's time,
    /// since LooseItem builds on that kind.
    /// </summary>
    private void Driftwood(string name, Region region, int count) =>
        Spread(
            name,
            region,
            count,
            LooseRoom,
            id => LooseItem(id, ItemNames.Wood, 3, LootTable.Rows.RespawnSeconds[resource_pickup_stone_S]),
            GroundKind.Sand
        );

    /// <summary>
    /// Takes the respawn time from the loot table, so a kind passed here needs an entry in
    /// RespawnSeconds. A null ground sets no ground kind.
    /// </summary>
    private void Respawning(string name, WorldObjectID kind, Region region, int count, GroundKind? ground = null)
    {
        // The loot table decides what counts as a barrel: a kind listed in Barrels gets 1.2
        // metres, while a coconut gets 0.7.
        var room = LootTable.Rows.Barrels.ContainsKey(kind) ? BarrelRoom : LooseRoom;
        Spread(
            name,
            region,
            count,
            room,
            id => Spawners.Respawning(id, kind, LootTable.Rows.RespawnSeconds[kind]),
            ground
        );
    }

    private void Chests(string name, ChestKind kind, Region region, int count, GroundKind? ground = null) =>
        Spread(name, region, count, ChestRoom, id => ChestTemplates.Placed(kind, id), ground);

    // Plants grow upright, where everything else lies on the slope.
    private void Plants(string name, WorldObjectID kind, Region region, int count)
    {
        // Only the yaw of the place is used and the ground's slope is left out, which is why this
        // does not go through Spread and Put. Plants also come from Spawners.Once, with no respawn
        // time.
        foreach (var (index, place) in _plots.Claim(name, region, count, PlantRoom).Index())
            _holder.AddChild(
                Spawners.Once($"{name}-{index}", kind).At(place.Position, Quaternion.Euler(0, place.Yaw, 0))
            );
    }

    /// <summary>
    /// Claims the places first, then calls make once for each with the id "name-index". A change to
    /// the name or the numbering changes the ids under which objects are saved.
    /// </summary>
    private void Spread(
        string name,
        Region region,
        int count,
        float room,
        Func<string, SceneObject> make,
        GroundKind? ground = null
    )
    {
        foreach (var (index, place) in _plots.Claim(name, region, count, room, ground).Index())
            Put(make($"{name}-{index}"), place);
    }

    private void Put(SceneObject thing, Placement place)
    {
        // The turn that brings straight up onto the ground's normal at this spot. On level ground
        // the two agree, so it turns nothing and only the yaw below remains.
        var slope = Quaternion.FromTo(Vector3.Up, IslandGround.Field.NormalAt(place.Position.X, place.Position.Z));
        // The order matters: the yaw turns the object about its own upright axis first, then the
        // slope tilts it. Swapped, the yaw would swing the tilt round and the object would no
        // longer lie flat on the ground.
        _holder.AddChild(thing.At(place.Position, slope * Quaternion.Euler(0, place.Yaw, 0)));
    }
}

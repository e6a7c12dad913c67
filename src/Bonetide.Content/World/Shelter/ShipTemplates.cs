/*
 * Builds the scene objects for the wreck and for each level of the ship shelter. Wreck and
 * Building both hang invisible box colliders from Solids under a root that carries the drawn
 * shape, so what is seen and what blocks are separate and must be kept in step by hand. Building
 * adds the deck and mast colliders, the hold, lights, a door and a storage box, and returns a view
 * that ties health, box and core together.
 */
namespace Bonetide.Content;

/// <summary>The wreck and the shelter's buildings. All have the same walls, so that no swap traps a player inside one.</summary>
public static class ShipTemplates
{
    /// <summary>
    /// Walls are centred on the hull's line, so half of this, 0.3, lies on either side of it.
    /// </summary>
    private const float WallThickness = 0.6f;

    /// <summary>Metres inside which the hold's furnishings are drawn.</summary>
    private const float InteriorDistance = 30;

    public static SceneObject Wreck()
    {
        // One trigger goes both to the zone, whose collider feeds it, and to the view controller,
        // which must hold the same instance to notice who enters.
        var offer = new TriggerVolume();
        // Spans x from -10.5 to 11.5 and z from -7 to 7, a margin all round the hull. It is a
        // child of its own because it needs another layer than the scenery.
        var zone = new SceneObject("Offer") { Layer = Layers.Zones }.With(
            new BoxCollider { Center = new(0.5f, 2, 0), Size = new(22, 6, 14) },
            offer
        );
        // The chest gets a plain block here, since the wreck has no StorageBox. Solids leaves it
        // out because a building's box brings its own collider.
        return new SceneObject("Wreck")
            .With(new MeshRenderer(ShipShapes.Wreck), new ShelterDefaultViewController(ShelterModelID.Ship, offer))
            .With([zone, Solid(ShipFurniture.Chest + Vector3.Up * 0.4f, new(1.4f, 0.8f, 0.9f)), .. Solids()]);
    }

    public static ShelterLevelView Building(int level)
    {
        var root = new SceneObject($"ShipLevel{level}");
        root.Add(new MeshRenderer(ShipShapes.Level(level)));
        // The hold has its own renderer so that the draw distance applies to it and not to the
        // outside.
        root.AddChild("Hold").Add(new MeshRenderer(ShipFurniture.Hold) { DrawDistance = InteriorDistance });
        root.With(Glow(ShipShapes.Glow(level)), Glow(ShipFurniture.HoldGlow));
        // Solids makes new objects at each enumeration, so every building owns its colliders. Only
        // here do they become restorable; the wreck's stay plain.
        foreach (var solid in Solids().Concat(DeckAndMast()))
        {
            root.AddChild(solid)
                .With(new RestorableObject { ID = RestorableID.Wood }, new CursorIdentifier(CursorID.RestorableCursor));
        }
        root.With(
            Door(level),
            Lamp(ShipFurniture.HoldLamp, 7),
            Lamp(ShipFittings.PorchLamp + Vector3.Forward * 0.4f, 8)
        );
        // The initialiser runs before the outer Add, so the health model, box and core are already
        // on the root when the view joins it.
        return root.Add(
            new ShelterLevelView
            {
                Health = root.Add(new BuildingHealthModel(ShelterTable.Ship.Levels[level].Health, "ShelterShipHealth")),
                Box = root.AddChild(StorageBox()).Require<LootObject>(),
                ContainerTarget = root.AddChild("Core").At(ShelterSite.Core).Transform,
            }
        );
    }

    private static IEnumerable<SceneObject> Solids()
    {
        // Corners of the hull's outline, closer together where the bow curves in. The pair -1 and
        // 1 must stay adjacent, as the loop skips the +Z wall that starts at -1 to leave the
        // doorway.
        float[] bends = [ShipHull.Stern, -4, -1, 1, 3, 5, 6.5f, ShipHull.Bow];
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
        {
            yield return Wall(Waterline(from, -1), Waterline(to, -1));
            if (from != -1)
                yield return Wall(Waterline(from, 1), Waterline(to, 1));
        }
        // The stern is about 4 m wide and needs a wall of its own. At the bow the two sides meet
        // almost in a point.
        yield return Wall(Waterline(ShipHull.Stern, -1), Waterline(ShipHull.Stern, 1));
        // Jambs from 0.75 to 1.15 on each side leave an opening 1.5 wide.
        foreach (var side in (float[])[-1, 1])
            yield return Solid(new(side * 0.95f, 1.5f, ShipFittings.DoorZ), new(0.4f, 3, 0.9f));
        // The lintel fills from 2.3, about where the planks over the door begin, to 4, the top of
        // the walls.
        yield return Solid(new(0, 3.15f, ShipFittings.DoorZ), new(2, 1.7f, 0.9f));
        yield return Solid(ShipFurniture.Bunk + Vector3.Up * 0.3f, new(1.2f, 0.6f, 2.2f));
        yield return Solid(ShipFurniture.Cargo + Vector3.Up * 0.6f, new(1.8f, 1.2f, 2.2f));

        // Takes the skin at 0.3 of its height and drops it to the ground, so the walls stand
        // upright although the hull flares.
        static Vector3 Waterline(float x, float side) => ShipHull.Point(x, 0.3f, side).Horizontal;
    }

    /// <summary>
    /// The slab's underside is at 3.0, exactly where the mast's block ends.
    /// </summary>
    private static IEnumerable<SceneObject> DeckAndMast() =>
        [
            Solid(new(-0.5f, ShipHull.DeckHeight, 0), new(13, 0.2f, 5)),
            Solid(new(ShipFittings.MainMastX, 1.5f, 0), new(0.45f, 3, 0.45f)),
        ];

    /// <summary>
    /// The box's length lies along Z, which LookRotation turns from one end to the other. The extra
    /// 0.2 makes neighbouring walls overlap at the bends; the ends must not coincide, or there is
    /// no direction to look in.
    /// </summary>
    private static SceneObject Wall(Vector3 from, Vector3 to) =>
        Solid(
            (from + to) / 2 + Vector3.Up * 2,
            new(WallThickness, 4, Vector3.Distance(from, to) + 0.2f),
            Quaternion.LookRotation(to - from)
        );

    private static SceneObject Solid(Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        new SceneObject("Hull") { Layer = Layers.Scenery }
            .At(centre, rotation)
            .With(
                new BoxCollider { Size = size },
                new SurfaceIdentity(Surfaces.Wood),
                new AudioIdentifier { AudioID = [AudioID.WoodHit01, AudioID.WoodHit02, AudioID.WoodHit03] }
            );

    // The controller is on the frame, so that its trigger and its sense of front and back do not swing with the leaf.
    // It is above the floor, since it would stay shut for feet that come exactly head-on.
    private static SceneObject Door(int level)
    {
        var mesh = ShipFittings.DoorLeaf(level).ToMesh();
        // The leaf's origin is its hinge edge, half a door's width to the side, so turning its
        // transform swings it. The -1 undoes the frame's height and brings it back to the floor.
        var leaf = new SceneObject("Leaf") { Layer = Layers.Scenery }
            .At(new Vector3(-ShipFittings.DoorWidth / 2, -1, 0))
            .With(new MeshRenderer(mesh), BoxCollider.Around(mesh.Bounds), new SurfaceIdentity(Surfaces.Wood));
        var trigger = new TriggerVolume();
        return new SceneObject("Door") { Layer = Layers.Zones }
            .At(new Vector3(0, 1, ShipFittings.DoorZ))
            .With(new BoxCollider { Size = new(1.6f, 2, 3.4f) }, trigger, new DoorController(leaf.Transform, trigger))
            .With(leaf);
    }

    private static SceneObject StorageBox()
    {
        // One count sets both the cells and how many are open at the start, so none begins locked.
        var cells = ShelterTable.Ship.StorageCells;
        var box = new LootObject("ShelterShipBox")
        {
            IsSavable = true,
            IsStorage = true,
            NameKeyID = LocalizationKeyID.ShelterUpgradeMenu_Supply,
            CountOpenStart = cells,
            CellsSettings = [.. Enumerable.Repeat(new CellSpawnSettings(), cells)],
        };
        var mesh = ShipFurniture.StorageBox.ToMesh();
        return new SceneObject("StorageBox") { Layer = Layers.Scenery }
            .At(ShipFurniture.Chest)
            .With(
                box,
                new ShelterDeathBoxDroper(box),
                new CursorIdentifier(CursorID.LootObjectCursor),
                new MeshRenderer(mesh),
                new SurfaceIdentity(Surfaces.Wood),
                BoxCollider.Around(mesh.Bounds)
            );
    }

    private static SceneObject Glow(Shape panes) =>
        new SceneObject("Glow").With(new MeshRenderer(panes, Material.Unlit));

    private static SceneObject Lamp(Vector3 position, float range) =>
        new SceneObject("Lamp")
            .At(position)
            .With(
                new Light
                {
                    Color = Palette.Flame,
                    Intensity = 1.1f,
                    Range = range,
                }
            );
}

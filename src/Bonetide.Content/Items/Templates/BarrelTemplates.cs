/*
 * Builds the barrels and the staves they burst into. Each public method passes a kind, a look and
 * a wood colour to Barrel, which takes health and drops from the loot table and puts the
 * components together. Wreck is handed over as a function, so its staves are built only when a
 * replacement is asked for, tinted in that barrel's colour.
 */
namespace Bonetide.Content;

/// <summary>The barrels, which spill their loot when they are smashed.</summary>
public static class BarrelTemplates
{
    private const int WreckPieces = 8;

    public static SceneObject Plain() => Barrel(WorldObjectID.loot_container_barrel, BarrelShapes.Plain, Palette.Wood);

    public static SceneObject Weathered() =>
        Barrel(WorldObjectID.loot_container_barrel_Day00, BarrelShapes.Weathered, Palette.Driftwood);

    public static SceneObject Red() => Barrel(WorldObjectID.loot_container_barrel_red, BarrelShapes.Red, Palette.Red);

    private static SceneObject Barrel(WorldObjectID kind, Shape look, Color wood)
    {
        // Throws when the loot table has no row for this kind, so a new barrel needs one there
        // first.
        var row = LootTable.Rows.Barrels[kind];
        // Kept in a variable because the spill point is added as its child while the arguments of
        // With are evaluated.
        var root = WorldObjectTemplates.Root(kind);
        root.Layer = Layers.Scenery;
        return root.With(
            new MeshRenderer(look) { ContactShadow = 0.5f },
            new SurfaceIdentity(Surfaces.Wood),
            new AudioIdentifier { AudioID = [AudioID.WoodHit01, AudioID.WoodHit02, AudioID.WoodHit03] },
            new HullCollider(BarrelShapes.Outline),
            new BuildingHealthModel(row.Health),
            new WorldObjectDamageReceiver(),
            new DestroyableObject(),
            new CursorIdentifier(CursorID.DestroyableCursor),
            new DroperItemsOnDeath
            {
                CellsSettings = row.Rules,
                ReplacementObject = () => Wreck(wood),
                DestroySound = AudioID.LootContainerDestroy,
                DeathObjectSpawn = root.AddChild("Spill").At(Vector3.Up * 0.4f),
            },
            new BarrelObjectDeath(),
            new WorldObjectDeath()
        );
    }

    private static SceneObject Wreck(Color wood)
    {
        var wreck = new SceneObject("Barrel wreck").With(new DebrisBurst());
        // One mesh serves all the staves; only place and facing differ.
        var stave = BarrelShapes.LooseStave.ToMesh();
        for (var i = 0; i < WreckPieces; i++)
        {
            // Spreads the staves evenly in a ring: with 8 pieces, number 2 faces 90 degrees. The
            // float 360f keeps the division exact enough for counts that do not divide 360, such
            // as 7. The offset below is turned by the same rotation, so each stave sits just
            // outside the barrel's radius.
            var facing = Quaternion.Euler(0, 360f * i / WreckPieces, 0);
            var place = facing.Rotate(new Vector3(0, BarrelShapes.Height * 0.6f, BarrelShapes.Radius + 0.06f));
            wreck
                .AddChild(new SceneObject("Stave") { Layer = Layers.Debris }.At(place, facing))
                .With(
                    new MeshRenderer(stave) { Tint = wood },
                    BoxCollider.Around(stave.Bounds),
                    new Rigidbody { CollisionMask = Masks.Solid }
                );
        }
        return wreck;
    }
}

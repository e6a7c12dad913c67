/*
 * Assembles a minable tree or rock from three sources: a Substance with what its family shares, a
 * ResourceLook with its meshes and a MiningTable row with its yields. Build picks these by kind
 * and makes a root with a "Resource" child that carries the collider, the sounds and the mining
 * behaviours. Structure hangs the whole, worn and used-up meshes beside that child, so they can be
 * switched without touching the collider.
 */
namespace Bonetide.Content;

/// <summary>The trees and rocks that tools work on. Each has a parent of its own, for its pieces and bursts.</summary>
public static class ResourceTemplates
{
    private static readonly Substance Timber = new(
        FPTool.ToolPurpose.CutWood,
        Surfaces.Wood,
        Material.Tree,
        [AudioID.WoodHit01, AudioID.WoodHit02, AudioID.WoodHit03],
        AudioID.TreeFall,
        MiningEffects.Gashes,
        MiningEffects.Leaves,
        DistantFrom: 42,
        DrawDistance: 150
    );

    private static readonly Substance Stone = new(
        FPTool.ToolPurpose.BreakRocks,
        Surfaces.Stone,
        Material.Default,
        [AudioID.StoneHit01, AudioID.StoneHit02, AudioID.StoneHit03],
        AudioID.StoneDestroy,
        MiningEffects.Cracks,
        MiningEffects.Grit,
        DistantFrom: 35,
        DrawDistance: 110
    );

    /// <param name="kind">Its row in the table.</param>
    /// <param name="variant">Picks among the kind's looks; any number from 0 up.</param>
    public static SceneObject Build(ResourceKind kind, int variant = 0)
    {
        // The last arm takes Ore and whatever is not listed above it, so a kind added to the enum
        // needs an arm of its own or it will look like ore.
        var (substance, looks) = kind switch
        {
            ResourceKind.Palm => (Timber, TreeLooks.Palms),
            ResourceKind.AppleTree => (Timber, TreeLooks.AppleTrees),
            ResourceKind.Birch => (Timber, TreeLooks.Birches),
            ResourceKind.Rock => (Stone, RockLooks.Rocks),
            _ => (Stone, RockLooks.Ores),
        };
        // The remainder wraps the variant around: with two looks, variant 5 gives look 1.
        var look = looks[variant % looks.Length];
        var root = new SceneObject(kind.ToString());
        // Made ahead of the component list because the decal surface must point at the same
        // instance that is attached. The lookup throws if the table has no row for the kind.
        var resource = Resource(MiningTable.Rows.Resources[kind], substance);
        // Structure runs while this list is being built and adds its groups to the root, not to
        // this child. The burst prefabs are lambdas, so particles are made only when asked for: 9
        // for a hit and 45 when the resource runs out.
        root.AddChild(new SceneObject("Resource") { Layer = Layers.Scenery })
            .With(
                new HullCollider(look.Outline),
                new SurfaceIdentity(substance.Surface),
                new AudioIdentifier { AudioID = substance.HitSounds },
                new CursorIdentifier(CursorID.MinableCursor),
                Structure(root, look, substance),
                resource,
                new MineableDecalSurface { MinebleObject = resource, DecalPrefabs = substance.Marks },
                new MinableParticleSpawner
                {
                    OnHitPrefab = () => substance.Burst(look.BurstColor, 9),
                    OnHitLocalPosition = look.Heart,
                    OnHitChance = 80,
                    OnDepletionPrefab = () => substance.Burst(look.BurstColor, 45),
                    OnDepletedLocalPosition = look.Heart,
                }
            );
        return root;
    }

    /// <summary>
    /// Amounts, bonus and regrowth come from the kind's own row, while the bonus tools and the
    /// complete-gather value are the same for all kinds. The purpose decides which tool works:
    /// cutting for trees, breaking for rocks.
    /// </summary>
    private static MinebleFractureObject Resource(MiningTable.Resource row, Substance substance) =>
        new()
        {
            RequiredToolPurpose = substance.Purpose,
            Loot = new LootItem(row.Item),
            Amount = row.Amount,
            ItemName = row.Bonus,
            BonusCount = row.BonusCount,
            Items = MiningTable.Rows.BonusToolNames,
            DurationRespawn = row.RegrowSeconds,
            CompleteGatherBonus = MiningTable.Rows.CompleteGather,
            FractureRate = 0.45f,
            AudioID = substance.EndSound,
        };

    private static FracturedStructureBehaviour Structure(SceneObject root, ResourceLook look, Substance substance)
    {
        // Only the whole group starts active. The pieces stay a factory, and the used-up mesh sets
        // neither a simpler look nor a draw distance here.
        return new FracturedStructureBehaviour(look.Pieces)
        {
            SolidGroup = root.AddChild("Whole").With(Standing(look.Whole)),
            BrokenGroup = root.AddChild("Worn").With(Standing(look.Worn)).Inactive(),
            DepletedGroup = root.AddChild("Used up")
                .With(new MeshRenderer(look.UsedUp, substance.Material) { ContactShadow = 0.9f })
                .Inactive(),
        };

        // Whole and worn share the same distant mesh, so past DistantFrom, 42 metres for trees and
        // 35 for rocks, a partly mined resource looks like a whole one.
        MeshRenderer Standing(Shape shape) =>
            new(shape, substance.Material)
            {
                Lods = [new(look.Distant, substance.DistantFrom)],
                DrawDistance = substance.DrawDistance,
                ContactShadow = 1.5f,
            };
    }

    /// <summary>What all trees, or all rocks, have in common; the distances are metres.</summary>
    private sealed record Substance(
        FPTool.ToolPurpose Purpose,
        string Surface,
        Material Material,
        AudioID[] HitSounds,
        AudioID EndSound,
        Func<SceneObject>[] Marks,
        Func<Color, int, SceneObject> Burst,
        float DistantFrom,
        float DrawDistance
    );
}

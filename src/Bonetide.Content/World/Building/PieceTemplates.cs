namespace Bonetide.Content;

/// <summary>What all placeable things share: a solid that can be previewed, hurt, repaired and broken.</summary>
public static class PieceTemplates
{
    /// <summary>Metres above the origin at which the room that a piece needs begins, so that it can stand on a floor.</summary>
    private const float FootClearance = 0.12f;

    /// <summary>The share of its height that may be sunk into a slope.</summary>
    private const float DeepestBurial = 0.6f;

    /// <summary>A piece with one look, such as a box or a station. Add its own parts, then call <see cref="Breakable"/>.</summary>
    public static SceneObject Fixture(
        WorldObjectID kind,
        Shape look,
        RestorableID material,
        CursorID cursor = CursorID.RestorableCursor
    ) => Solid(kind, look.ToMesh().Bounds, material, cursor).With(new MeshRenderer(look));

    /// <summary>A piece that has no look yet.</summary>
    public static SceneObject Solid(WorldObjectID kind, Bounds body, RestorableID material, CursorID cursor)
    {
        var isWood = material == RestorableID.Wood;
        var root = WorldObjectTemplates.Root(kind);
        root.Layer = Layers.Buildings;
        return root.With(
            Piece(kind, body),
            BoxCollider.Around(body),
            new NavMeshObstacle(),
            new BuildingHealthModel(BuildingTable.HealthOf(kind)),
            new WorldObjectDamageReceiver(),
            // After the receiver that creatures find: swings break a piece in thirds, and shots leave it whole.
            new DamageReceiver { ID = PlayerTargetItem.Buildings },
            new RestorableObject { ID = material },
            new CursorIdentifier(cursor),
            new Target { ID = TargetID.Obstacle },
            new SurfaceIdentity(isWood ? Surfaces.Wood : Surfaces.Stone),
            new AudioIdentifier
            {
                AudioID = isWood
                    ? [AudioID.WoodHit01, AudioID.WoodHit02, AudioID.WoodHit03]
                    : [AudioID.StoneHit01, AudioID.StoneHit02, AudioID.StoneHit03],
            }
        );
    }

    /// <summary>Makes the piece fall apart and leave the save at no health; last, so that its other parts act first.</summary>
    public static SceneObject Breakable(this SceneObject piece)
    {
        var material = piece.Require<RestorableObject>().ID;
        var body = piece.Require<BuildingPiece>().LocalBounds;
        return piece.With(
            new DroperItemsOnDeath
            {
                ReplacementObject = () => PieceEffects.Wreck(body, material),
                DestroySound = material == RestorableID.Wood ? AudioID.LootContainerDestroy : AudioID.StoneDestroy,
            },
            new WorldObjectDeath()
        );
    }

    private static BuildingPiece Piece(WorldObjectID kind, Bounds body) =>
        new(kind.ToString())
        {
            RotationAxis = Vector3.Up,
            LocalBounds = body with { Min = body.Min with { Y = FootClearance } },
            EnableTP = true,
            TPBox = body with { Min = body.Min with { Y = body.Max.Y * DeepestBurial } },
            BuildAudio = new SoundPlayer(GearSounds.Build),
            PlacementFX = () => PieceEffects.Dust(body),
        };
}

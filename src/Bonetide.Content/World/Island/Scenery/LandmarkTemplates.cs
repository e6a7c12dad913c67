/*
 * Builds the beacon, sea arch, elder tree, stone circle and whale skeleton that stand at the
 * places named in Landmarks. Each has a method that models it around its own origin and returns a
 * Sight, which pairs the look with simpler or separate shapes for collision. The sights are made
 * once, when the class is first used; Build then wraps them in new scene objects, sets them on the
 * ground and turns them by their yaw. The beacon's fire is added apart from its tower.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The five sights that a player finds the way by.</summary>
public static class LandmarkTemplates
{
    /// <summary>Metres above the beacon's foot.</summary>
    private const float FireHeight = 20;

    private static readonly Shape Fire = Props.Flames(3).Scale(1.3f, 1, 1.3f);
    private static readonly Mesh Halo = SoftDisc.Make(Flame.WithAlpha(0.7f));
    private static readonly Sight[] Sights = [Beacon(), SeaArch(), ElderTree(), StoneCircle(), WhaleBones()];

    public static SceneObject Build()
    {
        var holder = new SceneObject("Landmarks");
        foreach (var sight in Sights)
        {
            var root = holder.AddChild(new SceneObject(sight.Name) { Layer = Layers.Scenery });
            root.At(sight.Place.OnGround(), Quaternion.Euler(0, sight.Yaw, 0));
            root.With(new MeshRenderer(sight.Look), new SurfaceIdentity(sight.Surface));
            // One hull for each solid, since a single hull around a whole sight would close the
            // arch and the gaps between the stones.
            foreach (var solid in sight.Solids)
                root.Add(new HullCollider(solid));
        }
        // The fire hangs from the holder, not from the tower. FireHeight also sets the rim of the
        // iron bowl in Beacon, so changing it moves both together.
        holder.AddChild(BeaconFire().At(Landmarks.Beacon.OnGround() + Vector3.Up * FireHeight));
        return holder;
    }

    /// <summary>It never goes out, so the beacon shows the way by night too.</summary>
    private static SceneObject BeaconFire() =>
        new SceneObject("Beacon fire")
            .With(new MeshRenderer(Fire, Material.Unlit) { CastsShadow = false })
            .With(
                new SceneObject("Halo")
                    .At(Vector3.Zero, scale: 9)
                    .With(new MeshRenderer(Halo, Material.Glow), new CircleGlow())
            );

    private static Sight Beacon()
    {
        // The foot starts 2 m below the origin, so that uneven ground opens no gap under the wall.
        var tower = Lathe(
            10,
            (4.5f, -2, Stone),
            (4.3f, 1.2f, Stone),
            (3.6f, 1.5f, StoneLight),
            (3.35f, 5, Tarpaulin),
            (3.1f, 8.5f, Clay),
            (2.85f, 12, Tarpaulin),
            (2.6f, 15.5f, Clay),
            (2.5f, 17.5f, Tarpaulin),
            (3.5f, 18.4f, Stone),
            (3.5f, 19, StoneLight)
        );
        var lantern =
            Box(StoneLight, 1.1f, 0.8f, 0.4f).At(0, 19.4f, 3.1f).Radial(10)
            + Rod(WoodDark, new(0, 19, 2.1f), new(0, 23, 2), 0.17f, 4).Radial(6)
            + Lathe(WoodRed, 6, (3, 22.9f), (1, 24.5f), (0, 26.2f))
            + Lathe(IronDark, 6, (0.5f, 19), (1.4f, FireHeight));
        var door =
            Extrude(StoneDark, 1.6f, 0.1f, (-1.2f, -1), (1.2f, -1), (1.2f, 2.5f), (0, 3.4f), (-1.2f, 2.5f))
                .At(0, 0, 3.7f)
            + Box(Wood, 0.36f, 3, 0.1f).At(-0.6f, 0.8f, 4.52f).Repeat(4, 0.4f, 0, 0)
            + Box(WoodDark, 2, 0.22f, 0.08f).Roll(18).At(0, 1.3f, 4.6f);
        // Each storey is 3.5 m higher and sits 0.25 m closer to the axis, the same taper as the
        // wall's, so the windows stay flush with it.
        var windows = Many(
            3,
            i => Box(Coal, 0.7f, 1.3f, 0.6f).At(0, 6.8f + 3.5f * i, 2.95f - 0.25f * i).MirrorZ().Yaw(i * 72)
        );
        // The door is on the local +Z side, and a yaw of 242 turns it to the foot of the spur:
        // from the beacon that lies at (-84, -45), a heading of about 242 degrees. Moving either
        // landmark means working this out again.
        return new(
            "Beacon",
            Landmarks.Beacon,
            242,
            (tower.Jitter(0.06f) + lantern + door + windows).Vary(),
            [Lathe(Stone, 10, (4.5f, -2), (4.3f, 1.2f), (2.5f, 19))]
        );
    }

    private static Sight SeaArch()
    {
        Shape[] rocks =
        [
            Rock(Stone, 5, 1, 22).Scale(1, 2.3f, 1).Roll(-8).At(-8, 4, 0),
            Rock(Stone, 4.4f, 2, 22).Scale(1, 2.5f, 1).Roll(10).At(8, 4, 0),
            Rock(Stone, 4.2f, 3, 22).Scale(1.7f, 1, 1).Roll(42).At(-5.5f, 12.5f, 0),
            Rock(Stone, 3.6f, 6, 22).Scale(1.8f, 0.9f, 1).Roll(-5).At(0, 16, 0),
            Rock(Stone, 3.8f, 7, 22).Scale(1.7f, 1, 1).Roll(-50).At(5.5f, 12.5f, 0),
            Rock(Stone, 3.4f, 4).Scale(1, 1.7f, 1).At(-14, 2, 2),
            Rock(Stone, 2.6f, 5).Scale(1, 2.2f, 1).At(17, 1, -1),
        ];
        // The same rocks serve as look and as solids; kept separate, they leave the opening
        // passable.
        return new("Sea arch", Landmarks.SeaArch, 20, SceneryRocks.Weathered(Merge(rocks)), rocks);
    }

    private static Sight ElderTree()
    {
        var trunk = Tube(
            Bark,
            9,
            (0, -2, 0, 4.4f),
            (0, 3, 0, 2.8f),
            (0.6f, 12, 0.3f, 2.2f),
            (0, 22, 0, 1.8f),
            (0.5f, 31, 0, 0.8f)
        );
        var root = CurvedTube(Bark, 5, 2, (0, 4, 1.4f, 1.2f), (0.3f, 0.9f, 4, 0.95f), (-0.4f, -1.2f, 7.5f, 0.4f));
        var bough = CurvedTube(Bark, 5, 2, (0, 15, 0, 1.3f), (0.5f, 21, 6, 0.85f), (0, 26, 11, 0.4f));
        var leaves = SceneryTrees.Crown(
            Color.Hex(0xC9832E),
            Color.Hex(0xFAD650),
            26,
            7,
            (0, 26.5f, 11, 7),
            (5, 30.5f, 4, 6.5f)
        );
        Shape[] roots = [.. Enumerable.Range(0, 6).Select(i => root.Yaw(i * 60 + 14 * Hash.Signed(i)))];
        var wood = (trunk + Merge(roots) + bough.Radial(5)).PaintFacing(Moss, Vector3.Up, 50).Vary(0.09f);
        // The five clumps turn in the same 72 degree steps as the boughs, so each one covers a
        // bough's tip at a height of 26 and 11 m out. The yellow mass fills the middle.
        var crown =
            Many(5, i => leaves.Yaw(i * 72).Up(1.5f * Hash.Signed(i, 1)))
            + Rock(Yellow, 7, 3, 26).Scale(1, 0.6f, 1).Up(34).Vary();
        // Only the flared foot, the trunk up to 20 m and the roots are solid; the boughs and
        // leaves have no collider.
        return new(
            "Elder tree",
            Landmarks.ElderTree,
            0,
            wood + crown,
            [Lathe(Bark, 9, (4.2f, -2), (2.8f, 3)), Cylinder(Bark, 2.5f, 20), .. roots]
        )
        {
            Surface = Surfaces.Wood,
        };
    }

    private static Sight StoneCircle()
    {
        const int Gates = 5;
        var stones = Enumerable.Range(0, Gates).SelectMany(Gate).Append(Block(2.6f, 2, 1.6f, 20)).ToArray();
        return new("Stone circle", Landmarks.StoneCircle, 0, SceneryRocks.Weathered(Merge(stones)), stones);

        static IEnumerable<Shape> Gate(int i)
        {
            // An upright is 8 m tall and centred at 1, so it reaches from 3 m under the ground to
            // 5 m above. The lintel, centred at 5.4, starts at 4.85 and so overlaps the tops
            // slightly.
            Shape[] posts = [Block(1.5f, 8, 1.1f, i).At(-1.9f, 1, 0), Block(1.5f, 8, 1.1f, i + Gates).At(1.9f, 1, 0)];
            // The fourth gate is a ruin: one upright has sunk and leans, and there is no lintel.
            Shape[] gate =
                i == 3 ? [posts[0], posts[1].Up(-2.4f).Roll(-12)] : [.. posts, Block(6, 1.1f, 1.4f, i).Up(5.4f)];
            // The move outward must come before the yaw, which then carries the gate round the
            // circle instead of turning it on the spot.
            return gate.Select(stone => stone.At(0, 0, 8.5f).Yaw(360f * i / Gates));
        }

        static Shape Block(float width, float height, float depth, int seed) =>
            Box(Stone, width, height, depth, 0.22f).Jitter(0.09f, seed);
    }

    private static Sight WhaleBones()
    {
        const int Ribs = 7;
        var ribs = Enumerable.Range(0, Ribs).Select(Rib).ToArray();
        // The vertebrae run from z = 5 back to -11.2, shrinking to 0.37 of full size. From the
        // eleventh on they drift sideways, by 1.9 m at the last, which curls the tail.
        var spine = Many(
            19,
            i => Vertebra(1 - 0.035f * i).At(0.012f * MathF.Max(0, i - 9) * i, SpineHeight(5 - i * 0.9f), 5 - i * 0.9f)
        );
        var skull = Body(
            White,
            7,
            (5.2f, 2.2f, 0.7f, 0.7f),
            (6.3f, 1.6f, 1.9f, 1.5f),
            (8, 1, 1.5f, 1),
            (11.5f, 0.1f, 0.3f, 0.25f)
        );
        var jaw = CurvedTube(BoneDark, 5, 2, (1.8f, 0.3f, 6.3f, 0.4f), (2.2f, 0.1f, 9, 0.3f), (0.7f, -0.1f, 12, 0.16f));
        var eye = Ball(Coal, 0.45f, 0).At(1.42f, 1.7f, 6.9f);
        // A brow over each socket, a blowhole on the crown and a fringe of baleen under the upper jaw make it a whale's.
        var brow = CurvedTube(
            Bone,
            5,
            2,
            (0.9f, 2.25f, 6.1f, 0.28f),
            (1.55f, 2.15f, 6.8f, 0.32f),
            (1.4f, 1.8f, 7.6f, 0.16f)
        );
        var blowhole = Ball(Coal, 0.3f, 0).Scale(1, 0.45f, 1.7f).At(0.35f, 1.88f, 8.1f);
        var baleen = Many(
            6,
            i =>
                Cone(BoneDark, 0.16f, 0.8f - i * 0.08f, 4)
                    .Pitch(180)
                    .At(1.25f - i * 0.14f, 0.55f - i * 0.07f, 6.8f + i * 0.7f)
        );
        // A rib shape holds both sides, so its hull would block the inside of the chest. Two thin
        // posts for each rib stand in instead: i = 5 gives the right-hand post of the third rib.
        var posts = Enumerable
            .Range(0, Ribs * 2)
            .Select(i => Cylinder(Bone, 0.25f, 4, 4).At((i % 2 * 2 - 1) * 2.8f * RibSize(i / 2), -1.5f, RibZ(i / 2)));
        return new(
            "Whale bones",
            Landmarks.WhaleBones,
            50,
            (Merge(ribs) + spine + skull + (jaw + eye + brow + blowhole + baleen).MirrorX()).Vary(0.05f),
            [skull, .. posts]
        );

        static float RibZ(int i) => 4 - i * 1.35f;
        // A rib's top is modelled at 4.6, so this scale brings it exactly to the spine. At z = 4
        // the spine is 3.61 high and the rib's size 0.78.
        static float RibSize(int i) => SpineHeight(RibZ(i)) / 4.6f;
        // The two curves meet at 4.6 where z = 1; from there the spine dips toward the skull and
        // eases down to the ground at z = -12.
        static float SpineHeight(float z) =>
            z > 1 ? 4.6f - 0.11f * (z - 1) * (z - 1) : 4.6f * Maths.SmoothStep(-12, 1, z);

        static Shape Rib(int i) =>
            CurvedTube(White, 4, 2, (0, 4.6f, 0, 0.22f), (2, 4, 0, 0.26f), (3, 1.8f, 0, 0.22f), (2.4f, -1.2f, 0, 0.1f))
                .Scale(RibSize(i))
                .MirrorX()
                .At(0, 0, RibZ(i));

        static Shape Vertebra(float size) =>
            (Cylinder(Bone, 0.45f, 1, 6).Up(-0.5f).Pitch(90) + Cone(Bone, 0.25f, 1.2f, 4).Pitch(-15)).Scale(
                size,
                size,
                0.85f
            );
    }

    /// <summary>A landmark's look, and the shapes whose hulls make it solid.</summary>
    private sealed record Sight(string Name, Vector2 Place, float Yaw, Shape Look, Shape[] Solids)
    {
        /// <summary>
        /// Stone unless a sight says otherwise, as the elder tree does.
        /// </summary>
        public string Surface { get; init; } = Surfaces.Stone;
    }
}

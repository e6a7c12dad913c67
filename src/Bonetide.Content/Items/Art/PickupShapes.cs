/*
 * Builds world props at their final scale, with no FromCentimetres step. Each property makes its
 * Shape on first read and keeps it in its backing field, so later reads return the same object. A
 * plant and its crop are separate shapes drawn in the same coordinates, so they fit together only
 * when placed at the same spot and turned alike. The distant versions repeat the crop's position
 * and height with simpler solids.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The dropped bag and the plants that bear again, each plant apart from what is picked off it.</summary>
public static class PickupShapes
{
    /// <summary>
    /// Shared by stubble, near stalks and distant stalks, so that cane i stands in the same place
    /// in each.
    /// </summary>
    private const int CaneCount = 8;
    /// <summary>
    /// Length of one cane joint, and also the height at which the stubble stops and the stalks
    /// begin.
    /// </summary>
    private const float CaneJoint = 0.3f;

    /// <summary>
    /// The neck is narrowest at 0.39, where the cord is wound; the last outline point turns back
    /// down to 0.46 to hollow the mouth. The patch is set on the front first and then yawed 60,
    /// which carries it round the side.
    /// </summary>
    public static Shape Bag =>
        field ??= (
            Lathe(
                    Rope.Shade(0.92f),
                    9,
                    (0.14f, 0),
                    (0.23f, 0.07f),
                    (0.24f, 0.18f),
                    (0.17f, 0.31f),
                    (0.055f, 0.39f),
                    (0.06f, 0.42f),
                    (0.13f, 0.5f),
                    (0.03f, 0.46f)
                )
                .Jitter(0.014f)
            + Coil(LeatherDark, 0.065f, 0.014f, 2).Up(0.37f)
            + CurvedTube(
                    LeatherDark,
                    4,
                    2,
                    (0, 0.39f, 0.06f, 0.011f),
                    (0.04f, 0.34f, 0.17f, 0.011f),
                    (0.07f, 0.24f, 0.22f, 0.014f)
                )
                .MirrorX()
            + Box(Leather, 0.12f, 0.1f, 0.03f, 0.008f).Roll(12).At(0, 0.13f, 0.225f).Yaw(60)
        ).Vary();

    /// <summary>Stuck in the sand by its haft, since one lying flat is lost against the beach.</summary>
    public static Shape PlantedHatchet =>
        field ??= ItemMeshes.Of(ItemNames.StoneHatchet).Scale(1.35f).Pitch(14).Grounded().Up(-0.05f);

    /// <summary>
    /// The stem starts at -0.2 to stay rooted on uneven ground. The drooping fruit stalk passes z
    /// 0.52 to 0.54 between heights 1.9 and 1.35, which is where BananaBunch is placed, so move the
    /// two together.
    /// </summary>
    public static Shape BananaPlant =>
        field ??= (
            CurvedTube(
                    Bamboo,
                    7,
                    2,
                    (0, -0.2f, 0, 0.19f),
                    (0.02f, 0.8f, 0, 0.13f),
                    (0, 1.6f, 0.04f, 0.1f),
                    (0, 2.2f, 0.08f, 0.06f)
                )
                .Gradient(PalmBark, Grass)
            + Many(
                    6,
                    i =>
                        Leaf(i % 2 == 0 ? Palette.Foliage : FoliageDark, 1.9f, 0.62f, 85, 6, 0.12f)
                            .Pitch(38)
                            .Yaw(30 + 60 * i)
                )
                .At(0, 2.05f, 0.07f)
            + Leaf(Grass, 1.5f, 0.5f, 45, 5).Pitch(12).Radial(3).At(0, 2.1f, 0.07f)
            + Leaf(FoliageDry, 1, 0.3f, 110).Pitch(70).Yaw(200).Up(1.6f)
            + Leaf(Palette.Foliage, 0.6f, 0.22f, 50).Pitch(20).Radial(3).At(0.3f, 0, -0.15f)
            + CurvedTube(
                GrassDark,
                5,
                3,
                (0, 2, 0.08f, 0.035f),
                (0, 2.15f, 0.35f, 0.03f),
                (0, 1.9f, 0.52f, 0.028f),
                (0, 1.35f, 0.54f, 0.018f)
            )
            + Lathe(Purple.Shade(0.7f), 6, (0, 0), (0.06f, 0.1f), (0.05f, 0.17f), (0.015f, 0.22f)).At(0, 1.15f, 0.54f)
        ).Vary();

    /// <summary>
    /// Three tiers of seven fruits. Sevenths are about 51 degrees apart, so the 25 degree step puts
    /// each tier over the gaps of the one below. Scaling comes before At, so it changes the size,
    /// from 0.85 to 1.09, but not the height.
    /// </summary>
    public static Shape BananaBunch =>
        field ??= Many(
                3,
                tier =>
                    CurvedTube(
                            Yellow,
                            5,
                            2,
                            (0, 0, 0.02f, 0.014f),
                            (0, -0.01f, 0.11f, 0.034f),
                            (0, 0.07f, 0.18f, 0.034f),
                            (0, 0.17f, 0.19f, 0.01f)
                        )
                        .Radial(7)
                        .Yaw(25 * tier)
                        .Scale(0.85f + 0.12f * tier)
                        .At(0, 1.43f + 0.14f * tier, 0.53f)
            )
            .Vary();

    /// <summary>
    /// Each stub runs from -0.1 to 0.3, so its top meets the foot of the matching stalk.
    /// </summary>
    public static Shape CaneStubble =>
        field ??= (
            Canes(_ =>
                Cylinder(Bamboo.Shade(0.85f), 0.034f, CaneJoint + 0.1f, 5).PaintFacing(Straw, Vector3.Up).Up(-0.1f)
            )
            + Many(9, i => Leaf(i % 3 == 0 ? FoliageDry : Grass, 0.65f, 0.08f, 70).Pitch(25).At(0, 0, 0.2f).Yaw(40 * i))
        ).Vary();

    public static Shape CaneStalks =>
        field ??= Canes(i =>
            {
                // Gives 4, 5 or 6 joints, so stalk tops stand at 1.5, 1.8 or 2.1 once the stub's
                // height is added.
                var joints = 4 + i % 3;
                var joint = Lathe(5, (0.036f, 0, WoodRed), (0.03f, 0.035f, WoodRed), (0.028f, CaneJoint, Bamboo));
                var crown = Leaf(i % 2 == 0 ? Grass : Palette.Foliage, 0.85f, 0.09f, 95)
                    .Pitch(18)
                    .Radial(4)
                    .Yaw(37 * i);
                // The crown is sunk 0.03 into the top joint, and the final lift leaves room for
                // the stub.
                return (joint.Repeat(joints, 0, CaneJoint, 0) + crown.Up(joints * CaneJoint - 0.03f)).Up(CaneJoint);
            })
            .Vary();

    /// <summary>
    /// The 5 in the crown's height is the 4 of the near stalks plus the stub's joint, which keeps
    /// both silhouettes equally tall.
    /// </summary>
    public static Shape DistantCaneStalks =>
        field ??= Canes(i =>
                Cone(Bamboo, 0.05f, 2, 3)
                + Leaf(Foliage, 0.85f, 0.14f, 95, 2).Pitch(18).Radial(2).Yaw(37 * i).Up(CaneJoint * (5 + i % 3))
            )
            .Vary();

    /// <summary>
    /// Reading Center builds the near bunch too, if it has not been built yet.
    /// </summary>
    public static Shape DistantBananaBunch => field ??= Ball(Yellow, 0.22f, 0).At(BananaBunch.Center);

    /// <summary>
    /// Expects an upright cane with its foot at the origin. It leans the cane about that foot by 1
    /// to 8 degrees, moves it 0.06 to 0.305 out, then yaws it round the clump; yawing before the
    /// move would line the canes up in one row.
    /// </summary>
    private static Shape Canes(Func<int, Shape> cane) =>
        Many(CaneCount, i => cane(i).Pitch(1 + i).At(0, 0, 0.06f + 0.035f * i).Yaw(137 * i));
}

/*
 * Shapes the parts that turn a bare hull into a ship, from the door and porch to the rigging,
 * cabin and guns. Most methods build a new shape from their arguments on each call; the door
 * leaves are kept once made. Parts that hang on the hull ask ShipHull.Point where its side runs,
 * and many are modelled on one side and then mirrored. Faces in plain FlameCore stand for lit
 * glass, which LitPanes later picks out by that colour.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>What is built onto the ship's hull: its door, cabin, masts, sails and arms.</summary>
public static class ShipFittings
{
    /// <summary>
    /// The porch, the door in the shelter pictures and the place where the daily gold drops (2.7 +
    /// 1.8 = 4.5) are set from this, so they move together.
    /// </summary>
    public const float DoorZ = 2.7f;
    /// <summary>
    /// The porch posts do not follow this: their inner edges are at 0.93 - 0.18 = 0.75, exactly
    /// half this width, and must be moved by hand if it changes.
    /// </summary>
    public const float DoorWidth = 1.5f;
    public const float MainMastX = 2;

    private const float DoorHeight = 2.25f;
    private const float Deck = ShipHull.DeckHeight;

    /// <summary>
    /// The index is the shelter level, so levels 0 to 2 have a door and any other throws. A leaf is
    /// built when first asked for and shared afterwards.
    /// </summary>
    private static readonly Lazy<Shape>[] Leaves =
    [
        new(() => Leaf(Driftwood, Bark)),
        new(() => Leaf(WoodRed, WoodDark)),
        new(() => Leaf(Navy, Brass)),
    ];

    /// <summary>
    /// Just inside the porch roof's edge at x = -1.47. The hook ends at 2.7, right under the middle
    /// of the roof boards at 2.72.
    /// </summary>
    public static Vector3 PorchLamp => new(-1.45f, 2, 3.3f);

    /// <summary>Hinged on the origin, and reaching along +X.</summary>
    public static Shape DoorLeaf(int level) => Leaves[level].Value;

    public static Shape Porch(Color timber, Color roof) =>
        Box(timber, 0.36f, 2.4f, 1, 0.04f).At(0.93f, 1.15f, DoorZ).MirrorX()
        + Box(timber, 2.5f, 0.26f, 1.1f, 0.04f).At(0, DoorHeight + 0.12f, DoorZ)
        + Many(
            7,
            i => Box(roof.Shade(1 - i % 2 * 0.14f), 0.42f, 0.06f, 1.25f).Pitch(24).At((i - 3) * 0.42f, 2.72f, 3.35f)
        )
        + Box(timber, 1.6f, 0.1f, 1.4f, 0.03f).At(0, 0, DoorZ)
        + Rod(IronDark, PorchLamp + Vector3.Up * 0.2f, PorchLamp + Vector3.Up * 0.7f, 0.015f, 3)
        + Lantern().At(PorchLamp);

    /// <summary>
    /// The glass must stay plain FlameCore: LitPanes compares colours exactly, so a shaded pane
    /// would not glow.
    /// </summary>
    public static Shape Lantern() =>
        Lathe(FlameCore, 6, (0.09f, -0.13f), (0.13f, 0.12f))
        + Cone(IronDark, 0.18f, 0.14f).Up(0.12f)
        + Cylinder(IronDark, 0.11f, 0.05f, 6).Up(-0.18f);

    /// <summary>The glass of a shape's windows and lamps, lifted just clear of it.</summary>
    public static Shape LitPanes(Shape shape) =>
        new(
            from face in shape.Faces
            where face.Color == FlameCore
            let lift = face.Normal * 0.015f
            select new Face(face.A + lift, face.B + lift, face.C + lift, Color.Lerp(FlameCore, Flame, 0.3f))
        );

    /// <summary>A mast from the hold's floor, with shrouds down to both rails.</summary>
    public static Shape Mast(float x, float height) =>
        Rod(Bark, new(x, 0, 0), new(x, height, 0), 0.24f, 7, 0.11f)
        + Props.Binding(Rope, 0.27f, 0.4f).At(x, Deck + 1, 0)
        + Many(3, i => Line(ShipHull.Point(x - 0.7f * i, 1, 1), new(x, height * 0.8f, 0))).MirrorZ();

    public static Shape Line(Vector3 from, Vector3 to) => Rod(Rope.Shade(0.7f), from, to, 0.028f, 3);

    /// <summary>
    /// The profile climbs the outside to the rim at 0.72 and comes back down within it to 0.1,
    /// which makes a hollow basket with a thick wall.
    /// </summary>
    public static Shape CrowsNest(Color color) =>
        Lathe(
            8,
            (0.45f, 0, WoodDark),
            (0.72f, 0.6f, color),
            (0.76f, 0.72f, WoodDark),
            (0.62f, 0.72f, WoodDark),
            (0.4f, 0.1f, Bark)
        );

    /// <summary>A yard braced round toward the door's side, so that what hangs from it is seen from the beach.</summary>
    public static Shape Yard(float width, Shape canvas) =>
        (
            Rod(Bark, new(-width / 2 - 0.3f, 0, 0.25f), new(width / 2 + 0.3f, 0, 0.25f), 0.09f) + canvas.At(0, 0, 0.3f)
        ).Yaw(35);

    public static Shape Sail(float width, float drop, Color stripe) =>
        Many(
            7,
            cloth =>
                Sheet(
                    cloth % 2 == 0 ? Tarpaulin : stripe,
                    1,
                    4,
                    (u, v) =>
                    {
                        // Runs from 0 to 1 over the whole sail and not over one cloth. The end of
                        // cloth 2 and the start of cloth 3 both give 3/7, so the seams stay
                        // closed.
                        var across = (cloth + u) / 7;
                        var belly = MathF.Sin(across * MathF.PI);
                        // The foot is 12% wider than the head and arches up by 14% of the drop in
                        // the middle. The bulge peaks about two thirds of the way down: for a drop
                        // of 4 it is 1 in the middle and 0.3 at the edges.
                        return new(
                            (across - 0.5f) * width * (1 + v * 0.12f),
                            -v * drop * (1 - 0.14f * belly),
                            MathF.Sin(v * 2.3f) * (0.3f + belly * 0.7f) * drop / 4
                        );
                    }
                )
        );

    /// <summary>
    /// The lumps are width / 3.2 wide but width / 4 apart, so they overlap at any width and read as
    /// one roll.
    /// </summary>
    public static Shape FurledSail(float width) =>
        Many(4, i => Ball(Tarpaulin, 0.5f, 0).Scale(width / 3.2f, 0.55f, 0.45f).At((i - 1.5f) * width / 4, -0.22f, 0));

    /// <summary>
    /// The origin is the upper corner at the mast. The cloth runs 2.2 toward -X and narrows from
    /// 0.8 to 0.08, and the wave is zero at u = 0, so the fastened edge stays straight.
    /// </summary>
    public static Shape Pennant(Color color) =>
        Sheet(
            color,
            6,
            1,
            (u, v) => new(-u * 2.2f, (v - 0.5f) * 0.8f * (1 - 0.9f * u) - 0.4f, MathF.Sin(u * 8) * 0.16f)
        );

    public static Shape Bowsprit() => Rod(Bark, new(8, 4.5f, 0), new(13, 6.6f, 0), 0.18f, 6, 0.08f);

    /// <summary>Old sailcloth over a ridge pole, from the stern to the main mast.</summary>
    public static Shape Tent() =>
        Many(
                6,
                cloth =>
                    Sheet(
                        cloth == 2 ? Clay : Tarpaulin.Shade(1 - cloth % 2 * 0.1f),
                        2,
                        3,
                        (u, v) =>
                        {
                            // Six cloths of 1.2 reach from -6 to 1.2; the ridge pole runs on to
                            // the mast at 2.
                            var x = -6 + (cloth + u) * 1.2f;
                            // The sag is zero at the ridge and the rail, so the cloth stays
                            // fastened there. At the seams the part that depends on u vanishes, so
                            // neighbours both hang 0.18 at mid-height and meet; the middle of a
                            // cloth hangs 0.32.
                            var sag = MathF.Sin(v * MathF.PI) * (0.18f + 0.14f * MathF.Sin(u * MathF.PI));
                            return Vector3.Lerp(new(x, 6, 0), ShipHull.Point(x, 1.03f, 1), v) + Vector3.Down * sag;
                        }
                    )
            )
            .MirrorZ()
        + Rod(Bark, new(-6.8f, 6, 0), new(MainMastX, 6, 0), 0.1f)
        + Rod(Bark, new(-6.3f, Deck, 1.2f), new(-6.3f, 6.5f, -0.25f), 0.08f).MirrorZ();

    /// <summary>The stern castle, with lit windows and a railed roof.</summary>
    public static Shape Cabin(Color wall, Color trim)
    {
        // Mirroring one pane both ways gives four, with bars of 0.06 between them. The panes are
        // 0.04 deeper than the frame, so they stand out on both faces.
        var window =
            Box(trim, 0.78f, 0.88f, 0.1f) + Box(FlameCore, 0.26f, 0.3f, 0.14f).At(0.16f, 0.18f, 0).MirrorX().MirrorY();
        var side =
            window.At(-6.5f, 2.05f, 2).Repeat(3, 1.25f, 0, 0)
            + Box(trim, 0.12f, 0.6f, 0.12f).At(-7.4f, 3.2f, 2.1f).Repeat(7, 0.72f, 0, 0)
            + Box(trim, 4.6f, 0.12f, 0.18f).At(-5.25f, 3.52f, 2.1f)
            + window.Yaw(90).At(-7.4f, 2.05f, 0.9f)
            + window.Yaw(90).At(-3.1f, 2.05f, 1.1f)
            + Lantern().Scale(1.7f).At(-7.4f, 3.88f, 2.1f);
        // Seven boards of 0.4 reach from 0.02 to 2.82, and the roof's underside at 2.8 laps over
        // the last one.
        var walls = Many(7, i => Box(wall.Shade(1 - i % 2 * 0.1f), 4.3f, 0.4f, 4).At(-5.25f, 0.22f + i * 0.4f, 0));
        // Heights in the cabin are measured from the deck, so the lift has to come last and cover
        // the whole sum.
        return (walls + side.MirrorZ() + Box(trim, 4.7f, 0.16f, 4.5f, 0.04f).At(-5.25f, 2.88f, 0)).Up(Deck);
    }

    /// <summary>Puts a thing that looks along +Z on both sides of the hull.</summary>
    public static Shape OnSides(Shape thing, float up, params float[] places) =>
        Merge(
                places.Select(x =>
                {
                    // The hull's direction at x, taken from points 0.1 to either side. Amidships,
                    // where it runs along X, the yaw is 0; where the side closes in by 0.05 over
                    // 0.2, the thing turns about 14 degrees to keep facing outward. It is not
                    // tilted with the hull's slope.
                    var along = ShipHull.Point(x + 0.1f, up, 1) - ShipHull.Point(x - 0.1f, up, 1);
                    return thing.Yaw(MathF.Atan2(-along.Z, along.X) * Maths.RadToDeg).At(ShipHull.Point(x, up, 1));
                })
            )
            .MirrorZ();

    /// <summary>
    /// Built lying flat with the glass 0.1 thick and the ring on its upper face, then pitched to
    /// look along +Z as OnSides expects.
    /// </summary>
    public static Shape Porthole() =>
        (Ring(Brass, 0.27f, 0.06f, 8).Up(0.1f) + Cylinder(FlameCore, 0.25f, 0.1f)).Pitch(90);

    /// <summary>
    /// The barrel's profile turns back inside at the muzzle, down to 0.6, to form a dark bore. A
    /// pitch of 86 and not 90 leaves it aimed 4 degrees above level.
    /// </summary>
    public static Shape Cannon() =>
        Box(Coal, 0.72f, 0.66f, 0.24f)
        + Box(Red.Shade(0.8f), 0.78f, 0.06f, 0.6f).Pitch(-25).At(0, 0.48f, 0.35f)
        + Lathe(
                8,
                (0.22f, 0, IronDark),
                (0.16f, 0.8f, IronDark),
                (0.21f, 0.84f, Brass),
                (0.2f, 0.96f, Brass),
                (0.12f, 0.96f, IronDark),
                (0.1f, 0.6f, Coal)
            )
            .Pitch(86);

    public static Shape Shield(Color face) =>
        Lathe(
                8,
                (0.42f, 0.1f, Iron),
                (0.42f, 0.18f, Iron),
                (0.34f, 0.2f, Iron),
                (0.11f, 0.24f, face),
                (0, 0.34f, Brass)
            )
            .Pitch(90);

    /// <summary>Fresh boards nailed over a hole.</summary>
    public static Shape Patch() =>
        Many(
            3,
            i =>
                Box(WoodLight.Shade(0.9f - i % 2 * 0.12f), 1.5f - i % 2 * 0.25f, 0.26f, 0.06f)
                    .Roll(Hash.Signed(i, 2) * 7)
                    .At(0, (i - 1) * 0.3f, 0.12f)
        );

    public static Shape Anchor(Color color) =>
        Rod(color, Vector3.Zero, Vector3.Up * 1.7f, 0.07f, 5)
        + Rod(Bark, new(-0.5f, 1.45f, 0), new(0.5f, 1.45f, 0), 0.07f, 4)
        + Ring(color, 0.14f, 0.04f, 6).Pitch(90).Up(1.82f)
        + CurvedTube(
                color,
                4,
                2,
                (0, 0, 0, 0.09f),
                (0.45f, 0.16f, 0, 0.08f),
                (0.66f, 0.48f, 0, 0.14f),
                (0.7f, 0.75f, 0, 0.01f)
            )
            .MirrorX();

    /// <summary>
    /// Five boards of 0.3 fill the width from the hinge at x = 0. The straps are 0.14 deep against
    /// the boards' 0.08, so they show on both faces, and the handle is mirrored to the back.
    /// </summary>
    private static Shape Leaf(Color boards, Color straps) =>
        Many(
            5,
            i =>
                Box(boards.Shade(1 - i % 2 * 0.14f), DoorWidth / 5, DoorHeight, 0.08f)
                    .At((i + 0.5f) * DoorWidth / 5, DoorHeight / 2, 0)
        )
        + Box(straps, DoorWidth - 0.1f, 0.15f, 0.14f).At(DoorWidth / 2, 0.45f, 0).Repeat(2, 0, 1.35f, 0)
        + Ring(IronDark, 0.09f, 0.02f, 8).Pitch(90).At(DoorWidth - 0.25f, 1.1f, 0.07f).MirrorZ();
}

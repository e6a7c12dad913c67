/*
 * Models the boar, the bear and the chicken from simple shapes and hands out one shared AnimalBody
 * for each, made on first use. Parts are placed in the space of the whole body, with the feet at y
 * 0, the nose towards +Z and the right side at +X; pivots use the same space. AnimalBody.Build
 * later subtracts the pivots, so a part must not be modelled around its own joint. Joint names are
 * a contract with the animation clips, and a parent must be added before its children, because
 * Build looks it up among the nodes made so far.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The bodies of the three animals.</summary>
public static class AnimalShapes
{
    private static readonly Color BoarHide = Color.Hex(0x66554B);
    private static readonly Color Bristle = Color.Hex(0x382E2B);
    private static readonly Color Snout = Color.Hex(0xC48B7E);
    private static readonly Color BearFur = Color.Hex(0x7A5032);
    private static readonly Color Muzzle = Color.Hex(0xBE9668);
    private static readonly Color Feather = Color.Hex(0xF4EBD9);
    private static readonly Color Hackle = Color.Hex(0xD08A3E);

    /// <summary>
    /// Lazy runs the maker once and keeps the result, so callers share one body, and a Joint added
    /// to it by one would show up for the others. Being deferred, the makers also run only after
    /// the colours above are set.
    /// </summary>
    private static readonly Lazy<AnimalBody> BoarBody = new(MakeBoar);
    private static readonly Lazy<AnimalBody> BearBody = new(MakeBear);
    private static readonly Lazy<AnimalBody> ChickenBody = new(MakeChicken);

    public static AnimalBody Boar => BoarBody.Value;
    public static AnimalBody Bear => BearBody.Value;
    public static AnimalBody Chicken => ChickenBody.Value;

    private static AnimalBody MakeBoar()
    {
        // Sections run from tail to chest as position along Z, centre height, half width and half
        // height. The trunk ends at Z 0.44 and the head starts at 0.34, an overlap that hides the
        // neck seam when the head turns.
        var trunk = Body(
                BoarHide,
                8,
                (-0.68f, 0.6f, 0.1f, 0.11f),
                (-0.55f, 0.58f, 0.22f, 0.23f),
                (-0.2f, 0.58f, 0.27f, 0.27f),
                (0.18f, 0.62f, 0.29f, 0.34f),
                (0.44f, 0.62f, 0.23f, 0.29f)
            )
            .Jitter(0.012f)
            .Gradient(BoarHide.Shade(1.2f), BoarHide.Shade(0.85f));
        // Eight bristles run backwards from Z 0.36 to -0.41, leaning to the rear. Their height
        // peaks at i = 1 and 2, about 0.9, over the shoulders, and falls to about 0.79 at i = 7,
        // while the cones shrink from 0.22 to 0.136.
        var mane = Many(
            8,
            i =>
                Cone(Bristle, 0.07f, 0.22f - i * 0.012f, 4)
                    .Scale(0.7f, 1, 1.3f)
                    .Pitch(-30)
                    .At(0, 0.91f - MathF.Abs(i - 1.5f) * 0.021f, 0.36f - i * 0.11f)
        );
        // Tusk, nostril, eye and ear are modelled on the right only, and MirrorX supplies the left
        // ones. The lower jaw is part of this shape, so the boar has no Jaw joint for a clip to
        // open.
        var head =
            Body(
                BoarHide,
                8,
                (0.34f, 0.64f, 0.2f, 0.25f),
                (0.56f, 0.61f, 0.21f, 0.23f),
                (0.74f, 0.53f, 0.125f, 0.14f),
                (0.94f, 0.46f, 0.075f, 0.075f)
            )
            + Cylinder(Snout, 0.085f, 0.05f).Pitch(100).At(0, 0.46f, 0.93f)
            + Body(Bristle, 6, (0.5f, 0.43f, 0.12f, 0.07f), (0.88f, 0.385f, 0.05f, 0.025f))
            + (
                CurvedTube(
                    Bone,
                    5,
                    2,
                    (0.06f, 0.41f, 0.82f, 0.027f),
                    (0.15f, 0.47f, 0.88f, 0.023f),
                    (0.16f, 0.62f, 0.87f, 0.003f)
                )
                + Ball(Coal, 0.018f, 0).At(0.035f, 0.455f, 0.977f)
                + Ball(Ember, 0.024f, 0).At(0.125f, 0.66f, 0.675f)
                + Cone(Bristle, 0.075f, 0.2f, 4).Scale(1, 1, 0.5f).Turn(10, 15, -32).At(0.13f, 0.76f, 0.52f)
            ).MirrorX();
        // Pair takes the right-hand shape and mirrors it, so pivots and shapes here have a
        // positive X. Fore must come before ForeShin: Pair looks for "ForeR" among the joints
        // already added to decide that the shins hang from ForeR and ForeL.
        return new AnimalBody()
            .Joint("Body", AnimalBody.Whole, new(0, 0.55f, -0.42f), trunk + mane)
            .Joint("Head", "Body", new(0, 0.64f, 0.38f), head)
            .Joint(
                "Tail",
                "Body",
                new(0, 0.68f, -0.66f),
                Tube(
                    Bristle,
                    4,
                    (0, 0.68f, -0.64f, 0.02f),
                    (0, 0.62f, -0.76f, 0.014f),
                    (0, 0.48f, -0.79f, 0.035f),
                    (0, 0.38f, -0.79f, 0.003f)
                )
            )
            .Pair(
                "Fore",
                "Body",
                new(0.17f, 0.55f, 0.25f),
                Tube(
                    BoarHide,
                    6,
                    (0.17f, 0.62f, 0.25f, 0.12f),
                    (0.19f, 0.42f, 0.24f, 0.095f),
                    (0.18f, 0.24f, 0.25f, 0.055f)
                )
            )
            .Pair("ForeShin", "Fore", new(0.18f, 0.26f, 0.25f), Trotter(0.18f, 0.25f))
            .Pair(
                "Hind",
                "Body",
                new(0.15f, 0.55f, -0.42f),
                Tube(
                    BoarHide,
                    6,
                    (0.13f, 0.66f, -0.43f, 0.12f),
                    (0.17f, 0.44f, -0.41f, 0.125f),
                    (0.17f, 0.24f, -0.49f, 0.055f)
                )
            )
            .Pair("HindShin", "Hind", new(0.17f, 0.26f, -0.48f), Trotter(0.17f, -0.48f));

        // Points are radius, height and colour. The hoof starts at height 0, on the ground, and
        // the top at 0.29 reaches past the end of the upper leg at 0.24, which keeps the knee
        // closed as it bends.
        static Shape Trotter(float x, float z) =>
            Lathe(6, (0.058f, 0, Coal), (0.046f, 0.07f, Coal), (0.04f, 0.12f, Bristle), (0.056f, 0.29f, Bristle))
                .At(x, 0, z);
    }

    private static AnimalBody MakeBear()
    {
        var dark = BearFur.Shade(0.72f);
        // The jitter and gradient apply to the trunk alone; the tail ball is added after them and
        // stays a flat dark colour.
        var trunk =
            Body(
                    BearFur,
                    10,
                    (-0.92f, 0.84f, 0.16f, 0.18f),
                    (-0.74f, 0.83f, 0.38f, 0.38f),
                    (-0.35f, 0.81f, 0.46f, 0.44f),
                    (0.05f, 0.83f, 0.44f, 0.43f),
                    (0.38f, 0.92f, 0.43f, 0.47f),
                    (0.66f, 0.93f, 0.31f, 0.33f),
                    (0.8f, 0.95f, 0.2f, 0.22f)
                )
                .Jitter(0.022f)
                .Gradient(dark, BearFur.Shade(1.12f)) + Ball(dark, 0.09f, 0).At(0, 0.95f, -0.94f);
        var head =
            Body(
                BearFur,
                8,
                (0.64f, 0.98f, 0.22f, 0.23f),
                (0.9f, 1, 0.28f, 0.25f),
                (1.08f, 1.01f, 0.21f, 0.19f),
                (1.16f, 0.99f, 0.13f, 0.12f)
            )
            + Body(Muzzle, 6, (1.1f, 0.97f, 0.13f, 0.1f), (1.34f, 0.95f, 0.085f, 0.062f))
            + Box(Coal, 0.095f, 0.06f, 0.06f, 0.018f).At(0, 0.985f, 1.335f)
            + (
                Ball(Coal, 0.028f, 0).At(0.1f, 1.085f, 1.13f)
                + Ball(BearFur, 0.09f).Scale(1, 1, 0.5f).At(0.2f, 1.22f, 0.88f)
                + Ball(Muzzle, 0.05f, 0).Scale(1, 1, 0.5f).At(0.2f, 1.225f, 0.91f)
                + Cone(Bone, 0.015f, 0.06f, 4).Pitch(180).At(0.05f, 0.91f, 1.29f)
            ).MirrorX();
        // A separate shape, so that it can open. The faces turned upwards are painted as the
        // inside of the mouth. From the pivot at Z 1.02 the tip lies 0.28 ahead, so a pitch of 40
        // degrees drops it by about 0.18 m. MirrorX binds to the tooth only.
        var jaw =
            Body(Muzzle, 6, (1, 0.86f, 0.12f, 0.06f), (1.3f, 0.87f, 0.065f, 0.03f)).PaintFacing(Blood, Vector3.Up, 60)
            + Cone(Bone, 0.013f, 0.05f, 4).At(0.04f, 0.88f, 1.265f).MirrorX();
        // Body and Hind pivot at the same height and depth, 0.76 and -0.55. The bear's rearing
        // clips depend on it: they pitch the trunk up and the hind legs back by the same angle,
        // and the hips stay in place only while the two pivots agree. Move them together.
        return new AnimalBody()
            .Joint("Body", AnimalBody.Whole, new(0, 0.76f, -0.55f), trunk)
            .Joint("Head", "Body", new(0, 0.98f, 0.72f), head)
            .Joint("Jaw", "Head", new(0, 0.89f, 1.02f), jaw)
            .Pair(
                "Fore",
                "Body",
                new(0.3f, 0.88f, 0.42f),
                Tube(BearFur, 7, (0.24f, 1.08f, 0.4f, 0.14f), (0.31f, 0.8f, 0.41f, 0.2f), (0.31f, 0.4f, 0.4f, 0.145f))
            )
            .Pair("ForeShin", "Fore", new(0.31f, 0.44f, 0.4f), Paw(0.31f, 0.4f))
            .Pair(
                "Hind",
                "Body",
                new(0.28f, 0.76f, -0.55f),
                Tube(
                    BearFur,
                    7,
                    (0.22f, 1, -0.56f, 0.16f),
                    (0.29f, 0.72f, -0.54f, 0.25f),
                    (0.3f, 0.38f, -0.58f, 0.155f)
                )
            )
            .Pair("HindShin", "Hind", new(0.3f, 0.42f, -0.58f), Paw(0.3f, -0.58f));

        // The foot box is 0.12 tall and centred at 0.06, so its sole lies at height 0. Four claws
        // start at X -0.075 and step by 0.05 to 0.075, centred on the foot; another count needs
        // another start.
        Shape Paw(float x, float z) =>
            (
                Lathe(dark, 7, (0.115f, 0.04f), (0.12f, 0.16f), (0.15f, 0.42f), (0.1f, 0.52f))
                + Box(dark, 0.25f, 0.12f, 0.34f, 0.04f).At(0, 0.06f, 0.06f)
                + Cone(Bone, 0.02f, 0.1f, 4).Pitch(105).At(-0.075f, 0.05f, 0.21f).Repeat(4, 0.05f, 0, 0)
            ).At(x, 0, z);
    }

    private static AnimalBody MakeChicken()
    {
        // Five tail feathers fan out from -40 to 40 degrees in steps of 20. The middle one
        // measures 0.24, its neighbours 0.215 and the outer ones 0.19, and the colours alternate.
        var trunk =
            Body(
                Feather,
                8,
                (-0.23f, 0.4f, 0.035f, 0.04f),
                (-0.13f, 0.33f, 0.11f, 0.11f),
                (0, 0.3f, 0.135f, 0.135f),
                (0.12f, 0.32f, 0.11f, 0.12f),
                (0.19f, 0.35f, 0.04f, 0.06f)
            )
            + Many(
                5,
                i =>
                    Leaf(i % 2 == 0 ? WoodRed : Hackle, 0.24f - 0.025f * Math.Abs(i - 2), 0.085f, 35)
                        .Turn(22, 180, (i - 2) * 20)
                        .At(0, 0.37f, -0.18f)
            );
        // The comb is an outline in the Z and Y plane, given a thickness of 0.02, and its base at
        // 0.58 sinks into the head ball, which reaches 0.61.
        var head =
            Tube(Hackle, 7, (0, 0.35f, 0.1f, 0.095f), (0, 0.45f, 0.14f, 0.062f), (0, 0.53f, 0.155f, 0.046f))
            + Ball(Hackle, 0.06f).At(0, 0.55f, 0.17f)
            + Cone(Yellow, 0.024f, 0.065f, 4).Pitch(98).At(0, 0.547f, 0.218f)
            + Profile(
                Red,
                0.02f,
                0.006f,
                (0.115f, 0.58f),
                (0.11f, 0.635f),
                (0.142f, 0.62f),
                (0.157f, 0.665f),
                (0.18f, 0.627f),
                (0.21f, 0.65f),
                (0.215f, 0.58f)
            )
            + (
                Ball(Coal, 0.011f, 0).At(0.047f, 0.563f, 0.2f)
                + Ball(Red, 0.018f, 0).Scale(0.7f, 1.6f, 1).At(0.01f, 0.5f, 0.21f)
            ).MirrorX();
        // Modelled on the centre line, then moved out to the right flank; Pair makes the left wing
        // from it.
        var wing = Body(
                Hackle,
                6,
                (-0.17f, 0.33f, 0.006f, 0.015f),
                (-0.03f, 0.31f, 0.03f, 0.08f),
                (0.1f, 0.34f, 0.018f, 0.045f)
            )
            .At(0.128f, 0, 0);
        // Three toes spread at -38, 0 and 38 degrees. The leg is built at X 0 and moved to 0.055
        // where it is joined, to line up with its pivot.
        var leg =
            Lathe(5, (0.011f, 0, Yellow), (0.011f, 0.12f, Yellow), (0.05f, 0.22f, Feather))
            + Many(3, toe => Cone(Yellow, 0.012f, 0.08f, 3).Turn(90, (toe - 1) * 38, 0).Up(0.01f));
        // The legs hang from Whole and not from Body, so the feet stay planted when a clip bobs or
        // pitches the trunk.
        return new AnimalBody()
            .Joint("Body", AnimalBody.Whole, new(0, 0.24f, 0), trunk)
            .Joint("Head", "Body", new(0, 0.36f, 0.11f), head)
            .Pair("Wing", "Body", new(0.12f, 0.38f, 0.03f), wing)
            .Pair("Leg", AnimalBody.Whole, new(0.055f, 0.21f, 0), leg.At(0.055f, 0, 0));
    }
}

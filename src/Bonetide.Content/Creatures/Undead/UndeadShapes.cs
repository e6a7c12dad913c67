/*
 * Models the skeletons and the zombie out of simple solids and hangs the pieces on named joints.
 * Meshes and joint pivots share one space: the creature stands upright with its soles near Y = 0,
 * faces +Z and has its right side at +X. Skeleton and MakeZombie build the pieces limb by limb,
 * then return an AnimalBody that ties each piece to a pivot and a parent joint. The four bodies
 * are made on first use and then shared, through Of for the skeletons and Zombie for the zombie.
 * UndeadClips moves the joints by name, so a joint renamed here must be renamed there and in Bones
 * too.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The bodies of the undead: three skeletons of loose bones and a zombie, all on the same joints.</summary>
public static class UndeadShapes
{
    /// <summary>
    /// The light in a skeleton's eye sockets; the zombie's eyes use Ember instead.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0x7FE8FF);
    private static readonly Color Rotting = Color.Hex(0x86A072);
    private static readonly Color Shirt = Color.Hex(0x5E6E78);
    private static readonly Color Breeches = Color.Hex(0x4D4236);
    private static readonly Color Hair = Color.Hex(0x3B332B);
    private static readonly Color Weed = Color.Hex(0x4F6B34);

    /// <summary>
    /// Lazy runs each builder once, at the first read of Value, and hands the same AnimalBody to
    /// later readers, so creatures of one kind share it. A builder that throws has its exception
    /// kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<AnimalBody> Crawler = new(() => Skeleton(EnemyID.Skeleton_Super_Lite));
    private static readonly Lazy<AnimalBody> Soldier = new(() => Skeleton(EnemyID.Skeleton_Lite));
    private static readonly Lazy<AnimalBody> Warrior = new(() => Skeleton(EnemyID.Skeleton_Warrior));
    private static readonly Lazy<AnimalBody> Drowned = new(MakeZombie);

    /// <summary>The joints whose meshes are the bones that fly apart.</summary>
    public static readonly string[] Bones =
    [
        "Hips",
        "Chest",
        "Skull",
        "ArmR",
        "ArmL",
        "ForearmR",
        "ForearmL",
        "ThighR",
        "ThighL",
        "ShinR",
        "ShinL",
    ];

    public static AnimalBody Zombie => Drowned.Value;

    /// <summary>
    /// Only two kinds are matched by name. Any other value, Zombie_Base included, falls through to
    /// the Soldier body rather than failing, so a new kind of skeleton needs its own field and its
    /// own arm here to look different.
    /// </summary>
    public static AnimalBody Of(EnemyID kind) =>
        kind switch
        {
            EnemyID.Skeleton_Super_Lite => Crawler.Value,
            EnemyID.Skeleton_Warrior => Warrior.Value,
            _ => Soldier.Value,
        };

    /// <summary>
    /// Builds the bare bones first, then adds gear by kind, and only then joins the pieces, because
    /// a joint takes its mesh as it stands at that moment. Skeleton_Super_Lite stays bare,
    /// Skeleton_Lite gets a rusty sword, and Skeleton_Warrior gets a steel sword, helmet,
    /// breastplate, shoulder plates and shield.
    /// </summary>
    private static AnimalBody Skeleton(EnemyID kind)
    {
        var isWarrior = kind == EnemyID.Skeleton_Warrior;
        var isArmed = kind != EnemyID.Skeleton_Super_Lite;
        // A girdle with two flaring wings, so that the hips read as bone rather than as a cushion.
        var pelvis =
            Ring(Bone, 0.1f, 0.03f, 8, 4).Scale(1.3f, 1.2f, 0.85f).Pitch(-12).At(0, 0.93f, 0)
            + (Ball(Bone, 0.075f, 1).Scale(0.9f, 1.1f, 0.4f).Roll(-28).Yaw(-20).At(0.1f, 1.0f, -0.01f)).MirrorX()
            + Cone(BoneDark, 0.045f, 0.12f, 4).Pitch(180).At(0, 1.02f, -0.07f)
            + Many(3, i => Ball(BoneDark, 0.035f, 0).At(0, 1.0f + i * 0.05f, -0.05f));
        // Four hoops that shrink as they go down: radius 0.15 at height 1.47 for i = 0, to 0.114
        // at 1.245 for i = 3. The rods are the spine behind, the breastbone in front and a
        // collarbone that ends just short of the shoulder pivots at X = 0.23.
        var ribs =
            Many(
                4,
                i =>
                    Ring(Bone, 0.15f - i * 0.012f, 0.017f, 10, 4)
                        .Scale(1.12f, 1, 0.78f)
                        .Pitch(8)
                        .At(0, 1.47f - i * 0.075f, 0.01f)
            )
            + Rod(BoneDark, new(0, 1.13f, -0.09f), new(0, 1.56f, -0.07f), 0.028f)
            + Rod(Bone, new(0, 1.26f, 0.12f), new(0, 1.5f, 0.11f), 0.018f)
            + Rod(Bone, new(-0.22f, 1.52f, -0.01f), new(0.22f, 1.52f, -0.01f), 0.02f);
        // Only the eye at +X is modelled; MirrorX supplies the other. The glowing dot sits 0.018
        // further forward than the centre of its dark socket, so that it shows in front of it.
        var skull =
            Rod(BoneDark, new(0, 1.54f, -0.05f), new(0, 1.63f, -0.02f), 0.022f)
            + Ball(Bone, 0.115f).Scale(0.92f, 1, 1.08f).At(0, 1.74f, 0.01f)
            + Box(Bone, 0.13f, 0.05f, 0.09f, 0.015f).At(0, 1.635f, 0.06f)
            + (
                Ball(Coal, 0.032f, 0).At(0.045f, 1.745f, 0.1f) + Ball(Glow, 0.012f, 0).At(0.045f, 1.745f, 0.118f)
            ).MirrorX()
            + Cone(Coal, 0.015f, 0.03f, 3).Pitch(180).At(0, 1.71f, 0.12f);
        // The knob is centred exactly on the ArmR pivot, so it stays in place and hides the end of
        // the bone however the arm turns. The forearm, thigh and shin follow the same rule: move a
        // pivot below and its knob must move with it.
        var upperArm =
            Rod(Bone, new(0.23f, 1.5f, 0), new(0.25f, 1.22f, 0), 0.024f, 5, 0.02f)
            + Ball(BoneDark, 0.035f, 0).At(0.23f, 1.5f, 0);
        // Three fingers fan out from one wrist point, their tips at X = 0.245, 0.26 and 0.275.
        var forearm =
            Rod(Bone, new(0.25f, 1.2f, 0), new(0.26f, 0.96f, 0.02f), 0.02f, 5, 0.016f)
            + Ball(BoneDark, 0.028f, 0).At(0.25f, 1.2f, 0)
            + Many(3, i => Rod(Bone, new(0.26f, 0.95f, 0.02f), new(0.245f + i * 0.015f, 0.86f, 0.05f), 0.008f, 3));
        var thigh =
            Rod(Bone, new(0.1f, 0.92f, 0), new(0.11f, 0.52f, 0.01f), 0.03f, 5, 0.024f)
            + Ball(BoneDark, 0.04f, 0).At(0.1f, 0.92f, 0);
        // Foot is modelled around an ankle at the origin, so it is shifted sideways by 0.11 to
        // stand under the shin.
        var shin =
            Rod(Bone, new(0.11f, 0.5f, 0.01f), new(0.11f, 0.07f, 0), 0.025f, 5, 0.02f)
            + Ball(BoneDark, 0.036f, 0).At(0.11f, 0.5f, 0.01f)
            + Foot().At(0.11f, 0, 0);
        // From here the two sides have variables of their own, since the sword belongs on the
        // right forearm only and the shield on the left. The left pieces are still modelled at +X
        // and are mirrored when they are joined.
        var rightHand = forearm;
        var leftArm = upperArm;
        var leftHand = forearm;
        // The sword's origin is the fist, so this offset puts the grip among the finger bones. The
        // colour also picks the blade's outline, as Sword compares it with Rust.
        if (isArmed)
            rightHand += Sword(isWarrior ? 0.95f : 0.7f, isWarrior ? Steel : Rust).At(0.255f, 0.9f, 0.05f);
        if (isWarrior)
        {
            // The helmet starts at radius 0.135, wider than the skull's ball of 0.115, and closes
            // to a point at 1.9, above the crown. As part of the skull mesh it turns and flies off
            // with the head.
            skull +=
                Lathe(IronDark, 9, (0.135f, 1.7f), (0.13f, 1.79f), (0.09f, 1.87f), (0, 1.9f))
                + Box(Iron, 0.025f, 0.12f, 0.03f, 0.005f).At(0, 1.7f, 0.13f)
                + Cone(Brass, 0.02f, 0.12f, 4).At(0, 1.88f, 0);
            ribs += Cuirass();
            upperArm += Ball(Iron, 0.09f).Scale(1, 0.7f, 1).At(0.25f, 1.53f, 0);
            // Taken again after the shoulder plate is added; without this line the left arm would
            // keep the bare bone from above and only the right shoulder would be armoured.
            leftArm = upperArm;
            // At X = 0.31 the shield lies outside the forearm, which ends at 0.26. Its face points
            // to +X here and to -X, still outward, once the left side is mirrored.
            leftHand += Shield().At(0.31f, 1.05f, 0.08f);
        }
        // Pivots are given in the space of the whole body, not relative to the parent. The arms
        // are joined one at a time because their gear may differ, and Scale(-1, 1, 1) flips the
        // left meshes across to their pivots at negative X. The legs are alike on both sides, so
        // Pair makes each couple from one mesh.
        return new AnimalBody()
            .Joint("Hips", AnimalBody.Whole, new(0, 0.95f, 0), pelvis)
            .Joint("Chest", "Hips", new(0, 1.12f, -0.05f), ribs)
            .Joint("Skull", "Chest", new(0, 1.58f, -0.03f), skull)
            .Joint("ArmR", "Chest", new(0.23f, 1.5f, 0), upperArm)
            .Joint("ArmL", "Chest", new(-0.23f, 1.5f, 0), leftArm.Scale(-1, 1, 1))
            .Joint("ForearmR", "ArmR", new(0.25f, 1.2f, 0), rightHand)
            .Joint("ForearmL", "ArmL", new(-0.25f, 1.2f, 0), leftHand.Scale(-1, 1, 1))
            .Pair("Thigh", "Hips", new(0.1f, 0.92f, 0), thigh)
            .Pair("Shin", "Thigh", new(0.11f, 0.5f, 0.01f), shin);
    }

    /// <summary>Held point forward from the fist, in metres long: a straight blade with a fuller, a curled guard and a pommel.</summary>
    private static Shape Sword(float length, Color blade)
    {
        // The outline hangs on an exact match with Rust: a shaded rust, or any other colour, gets
        // the sound blade.
        var isRusty = blade == Rust;
        // A rusty blade is nicked along both edges; a sound one narrows evenly to its point.
        (float Y, float Back, float Edge)[] stations = isRusty
            ?
            [
                (0.08f, -0.026f, 0.026f),
                (0.08f + length * 0.3f, -0.024f, 0.025f),
                (0.08f + length * 0.34f, -0.017f, 0.024f),
                (0.08f + length * 0.38f, -0.024f, 0.024f),
                (0.08f + length * 0.6f, -0.022f, 0.016f),
                (0.08f + length * 0.64f, -0.022f, 0.022f),
                (0.08f + length * 0.86f, -0.016f, 0.017f),
                (0.08f + length, 0, 0),
            ]
            :
            [
                (0.08f, -0.028f, 0.028f),
                (0.08f + length * 0.75f, -0.023f, 0.023f),
                (0.08f + length * 0.92f, -0.014f, 0.014f),
                (0.08f + length, 0, 0),
            ];
        // Stations run from the guard to the tip as height, back edge and front edge. The blade
        // starts 0.08 above the fist and length is counted from there, so a length of 0.7 puts the
        // tip at 0.78, and 0.95 puts it at 1.03.
        var steel = Blade(blade, isRusty ? Steel : SteelBright, 0.011f, true, stations);
        if (isRusty)
            steel = steel.Speckle(Ore, 0.3f);
        // Its size and height both scale with length, so it keeps its place on either sword: at
        // 0.95 it runs from about 0.11 to 0.68, well short of where the blade narrows to its
        // point.
        var fuller = Box(blade.Shade(0.72f), 0.0118f, length * 0.6f, 0.012f).Up(0.08f + length * 0.33f);
        // The points spread along Z, the same way as the blade's width, and the thin ends rise
        // from 0.07 to 0.095 so that the guard curls towards the tip.
        var guard = CurvedTube(
            Iron,
            5,
            2,
            (0, 0.095f, -0.1f, 0.008f),
            (0, 0.07f, -0.075f, 0.013f),
            (0, 0.07f, 0.075f, 0.013f),
            (0, 0.095f, 0.1f, 0.008f)
        );
        // Grip and pommel lie below zero, which leaves the origin inside the fist; callers place
        // the sword by that point.
        var grip = Binding(LeatherDark, 0.016f, 0.12f, 4).Up(-0.055f) + Ball(Iron, 0.024f, 0).Up(-0.07f);
        // Drawn up +Y and then laid along +Z with the flat of the blade level.
        return (steel + fuller + guard + grip).Yaw(90).Pitch(90);
    }

    /// <summary>A bony foot from the ankle: a heel, four long toes fanning forward and their knuckles.</summary>
    private static Shape Foot() =>
        Ball(BoneDark, 0.032f, 0).Scale(1, 0.9f, 1.2f).At(0, 0.035f, -0.02f)
        + Hull(
            Bone,
            new(-0.03f, 0.05f, -0.01f),
            new(0.03f, 0.05f, -0.01f),
            new(-0.035f, 0.01f, 0.06f),
            new(0.035f, 0.01f, 0.06f),
            new(0, 0.06f, 0.03f),
            new(-0.025f, 0.005f, -0.03f),
            new(0.025f, 0.005f, -0.03f)
        )
        + Many(
            4,
            i =>
                Rod(
                    Bone,
                    new(-0.027f + i * 0.018f, 0.02f, 0.055f),
                    new(-0.033f + i * 0.022f, 0.008f, 0.12f),
                    0.009f,
                    4,
                    0.006f
                ) + Ball(BoneDark, 0.01f, 0).At(-0.027f + i * 0.018f, 0.02f, 0.06f)
        );

    /// <summary>A breastplate over the ribs, ridged down the middle, with a belt and a buckle below it.</summary>
    private static Shape Cuirass() =>
        Lathe(
                10,
                (0.16f, 1.2f, IronDark),
                (0.19f, 1.25f, IronDark),
                (0.205f, 1.36f, Iron),
                (0.19f, 1.45f, IronDark),
                (0.12f, 1.5f, IronDark),
                (0.07f, 1.51f, IronDark)
            )
            .Scale(1, 1, 0.78f)
            .At(0, 0, 0.01f)
        + Rod(Iron, new(0, 1.21f, 0.135f), new(0, 1.37f, 0.172f), 0.012f, 4)
        + Rod(Iron, new(0, 1.37f, 0.172f), new(0, 1.48f, 0.1f), 0.012f, 4)
        + Lathe(10, (0.168f, 1.17f, LeatherDark), (0.172f, 1.21f, LeatherDark)).Scale(1, 1, 0.8f).At(0, 0, 0.01f)
        + Box(Brass, 0.05f, 0.04f, 0.02f, 0.006f).At(0, 1.19f, 0.15f)
        + Many(
            5,
            i =>
                Ball(Brass, 0.009f, 0)
                    .At(-0.12f + i * 0.06f, 1.43f - MathF.Abs(i - 2) * 0.015f, 0.13f - MathF.Abs(i - 2) * 0.02f)
        );

    /// <summary>A round shield faced outward on the left arm: planks in an iron rim, with a brass boss.</summary>
    private static Shape Shield() =>
        (
            Cylinder(Wood, 0.25f, 0.03f, 12)
            + Many(3, i => Box(WoodDark, 0.012f, 0.008f, 0.44f - MathF.Abs(i - 1) * 0.1f).At(-0.1f + i * 0.1f, 0, 0))
                .Up(0.03f)
            + Ring(IronDark, 0.25f, 0.018f, 12).Up(0.015f)
            + Lathe(8, (0.07f, 0.03f, Brass), (0.06f, 0.06f, Brass), (0.02f, 0.08f, Gold), (0, 0.08f, Gold))
        ).Roll(-90);

    /// <summary>A drowned sailor: hunched, in a torn shirt and ragged breeches, weed hanging from him, ribs showing.</summary>
    private static AnimalBody MakeZombie()
    {
        // Breeches gathered by a rope belt, its knot and loose ends hanging at the front.
        var hips =
            Lathe(
                    9,
                    (0.165f, 0.88f, Breeches),
                    (0.175f, 0.95f, Breeches),
                    (0.17f, 1.04f, Breeches),
                    (0.155f, 1.08f, Breeches.Shade(0.85f))
                )
                .Scale(1, 1, 0.68f)
                .Jitter(0.01f)
            + Ring(Rope.Shade(0.7f), 0.165f, 0.014f, 9).Scale(1, 1, 0.7f).Up(1.045f)
            + Ball(Rope.Shade(0.7f), 0.025f, 0).At(0.05f, 1.04f, 0.12f)
            + Many(
                2,
                i =>
                    Rod(
                        Rope.Shade(0.7f),
                        new(0.05f, 1.035f, 0.12f),
                        new(0.03f + i * 0.05f, 0.93f, 0.13f),
                        0.009f,
                        4,
                        0.006f
                    )
            );
        // The shirt hangs in tatters below the belt, and a tear over the heart shows the ribs.
        var shirt = Lathe(
                9,
                (0.19f, 0.93f, Shirt),
                (0.2f, 1.05f, Shirt),
                (0.21f, 1.22f, Shirt),
                (0.23f, 1.4f, Shirt),
                (0.19f, 1.49f, Shirt),
                (0.1f, 1.54f, Rotting)
            )
            .Scale(1, 1, 0.72f)
            .Deform(point =>
                point.Y < 0.96f
                    ? point with
                    {
                        Y = point.Y - 0.05f * MathF.Abs(MathF.Sin(point.X * 31 + point.Z * 17)),
                    }
                    : point
            )
            .Jitter(0.012f);
        // The tear is laid on, not cut out. At this height the shirt's surface is about 0.15
        // forward, the dark slab's face is at 0.155 and the ribs are centred at 0.16, so each
        // layer shows over the last. A fuller shirt would bury the wound unless these depths grow
        // with it.
        var wound =
            Box(Blood.Shade(0.55f), 0.13f, 0.17f, 0.03f, 0.012f).At(0.06f, 1.28f, 0.14f).Jitter(0.008f)
            + Many(
                3,
                i => Rod(Bone, new(0.005f, 1.23f + i * 0.05f, 0.16f), new(0.115f, 1.22f + i * 0.05f, 0.155f), 0.011f, 4)
            );
        // Three strands hang over the shoulder at +X, each nearer the neck and lower than the
        // last, ending at 1.26, 1.2 and 1.14. A fourth hangs down the back on the other side. The
        // last number of each point is the thickness, which thins to 0.004 at the tip.
        var weed =
            Many(
                3,
                i =>
                    CurvedTube(
                        Weed,
                        4,
                        3,
                        (0.19f - i * 0.05f, 1.51f, 0.07f, 0.016f),
                        (0.2f - i * 0.045f, 1.4f, 0.17f, 0.012f),
                        (0.19f - i * 0.06f, 1.26f - i * 0.06f, 0.175f, 0.004f)
                    )
            )
            + CurvedTube(
                Weed,
                4,
                3,
                (-0.15f, 1.52f, -0.06f, 0.016f),
                (-0.19f, 1.34f, -0.17f, 0.012f),
                (-0.17f, 1.14f, -0.16f, 0.004f)
            );
        // All of this moves with the Chest joint. The shirt's hem hangs below 0.93 while the
        // breeches reach up to 1.08, and that overlap keeps the waist closed when the chest bends.
        var torso = shirt + wound + weed + Box(Shirt.Shade(0.8f), 0.3f, 0.05f, 0.12f, 0.02f).At(0, 1.5f, -0.03f);
        // The neck slants forward and the head is centred at Z = 0.05, against 0.01 for a
        // skeleton's, which gives the hunched look. Of the five strands of hair the outer ones
        // start further forward, at -0.02 against -0.06 for the middle one, to follow the curve of
        // the head.
        var head =
            Rod(Rotting, new(0, 1.5f, -0.03f), new(0, 1.62f, 0.03f), 0.05f)
            + Ball(Rotting, 0.12f).Scale(0.88f, 1.05f, 1).At(0, 1.73f, 0.05f).Jitter(0.01f)
            // Sunken sockets with a faint glow, a hanging jaw and a stub of a nose.
            + (
                Ball(Coal, 0.03f, 0).At(0.045f, 1.755f, 0.14f)
                + Ball(Ember, 0.011f, 0).At(0.045f, 1.755f, 0.163f)
                + Ball(Rotting.Shade(0.85f), 0.035f, 0).Scale(1, 1.3f, 1).At(0.1f, 1.74f, 0.05f)
            ).MirrorX()
            + Cone(Rotting.Shade(0.9f), 0.022f, 0.04f, 4).Pitch(90).At(0, 1.72f, 0.16f)
            + Box(Rotting.Shade(0.88f), 0.11f, 0.035f, 0.08f, 0.012f).Pitch(18).At(0, 1.625f, 0.1f)
            + Box(Coal, 0.08f, 0.04f, 0.02f, 0.006f).At(0, 1.655f, 0.14f)
            + Many(3, i => Box(Bone, 0.014f, 0.02f, 0.01f).At(-0.025f + i * 0.025f, 1.668f, 0.145f))
            // Lank hair, plastered down and hanging in strands.
            + Ball(Hair, 0.122f).Scale(0.96f, 0.55f, 1.04f).At(0, 1.8f, 0.03f).Jitter(0.015f)
            + Many(
                5,
                i =>
                    Rod(
                        Hair,
                        new(-0.1f + i * 0.05f, 1.8f, -0.06f + MathF.Abs(i - 2) * 0.02f),
                        new(-0.12f + i * 0.06f, 1.64f, -0.07f),
                        0.018f,
                        4,
                        0.006f
                    )
            );
        // A short, ragged sleeve over a thin grey arm.
        var upperArm =
            Tube(Shirt, 7, (0.2f, 1.5f, 0, 0.062f), (0.245f, 1.33f, 0, 0.056f))
                .Deform(point =>
                    point.Y < 1.36f ? point with { Y = point.Y - 0.03f * MathF.Abs(MathF.Sin(point.Z * 40)) } : point
                ) + Tube(Rotting, 5, (0.24f, 1.4f, 0, 0.042f), (0.25f, 1.22f, 0, 0.036f));
        // The elbow ball sits on the Forearm pivot to cover the bend. The hands are empty and
        // alike, so one mesh serves both arms.
        var forearm =
            Tube(Rotting, 5, (0.25f, 1.22f, 0, 0.038f), (0.26f, 0.99f, 0.02f, 0.03f))
            + Ball(Rotting.Shade(0.9f), 0.04f, 0).At(0.25f, 1.22f, 0)
            + Box(Rotting, 0.06f, 0.07f, 0.045f, 0.012f).At(0.26f, 0.95f, 0.03f)
            + Many(
                3,
                i =>
                    Rod(
                        Rotting.Shade(0.9f),
                        new(0.24f + i * 0.02f, 0.92f, 0.04f),
                        new(0.24f + i * 0.02f, 0.85f, 0.07f),
                        0.011f,
                        4,
                        0.007f
                    )
            );
        // It ends at 0.52, while the shin's cloth begins at 0.53, so the two overlap around the
        // knee pivot and no gap opens there.
        var thigh = Tube(Breeches, 6, (0.1f, 0.95f, 0, 0.085f), (0.11f, 0.52f, 0.01f, 0.07f)).Jitter(0.006f);
        // Breeches torn off below the knee, bare grey shins and feet.
        var shin =
            Tube(Breeches, 6, (0.11f, 0.53f, 0.01f, 0.068f), (0.11f, 0.38f, 0, 0.062f))
                .Deform(point =>
                    point.Y < 0.4f
                        ? point with
                        {
                            Y = point.Y - 0.035f * MathF.Abs(MathF.Sin(point.X * 45 + point.Z * 30)),
                        }
                        : point
                )
            + Tube(Rotting, 5, (0.11f, 0.42f, 0, 0.042f), (0.11f, 0.07f, 0, 0.036f))
            + Box(Rotting, 0.09f, 0.05f, 0.17f, 0.02f).At(0.11f, 0.03f, 0.04f)
            + Many(3, i => Ball(Rotting.Shade(0.85f), 0.016f, 0).At(0.085f + i * 0.025f, 0.025f, 0.13f));
        // The joint names and parents match those of the skeletons, which lets both play clips
        // built from the same motions, though the pivots differ: the chest turns at 1.05 here and
        // at 1.12 there. Pair makes both arms as well as both legs, since nothing differs between
        // his sides.
        return new AnimalBody()
            .Joint("Hips", AnimalBody.Whole, new(0, 0.95f, 0), hips)
            .Joint("Chest", "Hips", new(0, 1.05f, 0), torso)
            .Joint("Skull", "Chest", new(0, 1.55f, 0), head)
            .Pair("Arm", "Chest", new(0.22f, 1.48f, 0), upperArm)
            .Pair("Forearm", "Arm", new(0.25f, 1.22f, 0), forearm)
            .Pair("Thigh", "Hips", new(0.1f, 0.95f, 0), thigh)
            .Pair("Shin", "Thigh", new(0.11f, 0.52f, 0.01f), shin);
    }
}

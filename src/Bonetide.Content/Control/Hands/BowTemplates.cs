/*
 * Assembles the bow and the crossbow as held in first person. Each weapon starts a HandRig, hangs
 * its model, hands and string on it, sets the offsets of its poses, has Launcher fill in the
 * shooting part, and ends with rig.Finish, which joins that part to the animator and the clips.
 * The clips find the parts they move by name, so the name constants tie scene and animation
 * together. Missiles in flight are separate objects, built by Projectile through the factory that
 * Launcher stores.
 */
using static Bonetide.Content.HandRig;

namespace Bonetide.Content;

/// <summary>The bow and the crossbow, with their strings and what they shoot.</summary>
internal static class BowTemplates
{
    /// <summary>The middle of the string, which carries the missile's tail.</summary>
    private const string Nock = "Nock";
    /// <summary>
    /// Names the missile lying on the string, which the clips hide and show, and also the root of
    /// the one that flies.
    /// </summary>
    private const string Missile = "Missile";
    /// <summary>
    /// This node exists on the bow alone and is a child of the nock, so its keys are offsets from
    /// the moving string.
    /// </summary>
    private const string DrawingHand = "Drawing hand";

    /// <summary>Metres that the bowstring is pulled back.</summary>
    private const float DrawLength = 0.26f;

    /// <summary>Seconds from a shot until its missile vanishes.</summary>
    private const float MissileLifetime = 20;

    private static readonly Mesh Stave = BowShapes.BowStave();
    private static readonly Mesh Stock = BowShapes.CrossbowStock();
    private static readonly Mesh Arrow = BowShapes.Arrow();
    private static readonly Mesh Bolt = BowShapes.Bolt();
    /// <summary>
    /// One unit long, pointing forward, for the tethers in String to stretch between a tip and the
    /// nock.
    /// </summary>
    private static readonly Mesh Cord = BowShapes.Cord(Vector3.Zero, Vector3.Forward, 0.0025f);

    /// <summary>
    /// Release starts with the nock at -DrawLength, where the aimed clip leaves it, so the cut
    /// between them does not jump. The hand hangs on the nock and must cancel its snap: at key 0.04
    /// the nock is at 0.04 and the hand at -0.32 from it, so it stays at -0.28, near the drawn
    /// -0.26. From 0.5 a new arrow comes up from where the hand fetched it, and both settle at 0.9.
    /// </summary>
    private static readonly AnimationGraph BowClips = Clips(
        aimed: new AnimationClip(FPBowBase.AIMING_DURATION).Move(Nock, (0, 0, 0, 0), (1, 0, 0, -DrawLength)),
        release: new AnimationClip(0.9f)
            .Move(Nock, (0, 0, 0, -DrawLength), (0.04f, 0, 0, 0.04f), (0.09f, 0, 0, -0.02f), (0.15f, 0, 0, 0))
            .Move(DrawingHand, (0, 0, 0, 0), (0.04f, 0.02f, 0, -0.32f), (0.45f, 0.15f, -0.3f, -0.25f), (0.9f, 0, 0, 0))
            .Move(Missile, (0.5f, 0.15f, -0.3f, -0.25f), (0.9f, 0, 0, 0))
            .Pitch(Swing, (0, 0), (0.1f, 5), (0.6f, 0))
    );

    /// <summary>
    /// Here the resting nock is the cocked one, so aiming needs no clip. The shot throws the nock
    /// 0.22 forward, it stays there until key 0.35, and it is back on the latch at 0.65. The new
    /// bolt appears at 0.5 and is seated at 0.8.
    /// </summary>
    private static readonly AnimationGraph CrossbowClips = Clips(
        aimed: null,
        release: new AnimationClip(1)
            .Move(Nock, (0, 0, 0, 0), (0.03f, 0, 0, 0.22f), (0.35f, 0, 0, 0.22f), (0.65f, 0, 0, 0))
            .Move(Missile, (0.5f, 0, 0.1f, -0.1f), (0.8f, 0, 0, 0))
            .Move(Swing, (0, 0, 0, 0), (0.06f, 0, 0.01f, -0.04f), (0.25f, 0, 0, 0), (0.55f, 0, -0.06f, 0), (1, 0, 0, 0))
            .Turn(Swing, (0, 0, 0, 0), (0.07f, -5, 0, 0), (0.25f, 0, 0, 0), (0.55f, 20, -8, 8), (1, 0, 0, 0))
    );

    /// <summary>
    /// The nock rests at the depth of the tips, so the undrawn string is straight in that
    /// direction, and the second tip mirrors the first in Y. The right hand hangs on the nock that
    /// String returns and therefore follows the draw.
    /// </summary>
    public static FPBow Bow(PlayerWeaponID id)
    {
        var rig = new HandRig(id, new(0.12f, -0.2f, 0.74f));
        rig.Held.AddChild(Part("Item", Stave));
        rig.LeftHand(rig.Held, new(0, -0.015f, 0));
        var tip = BowShapes.BowTip;
        var nock = String(rig, Arrow, new(0.022f, 0.05f, tip.Z), tip, tip with { Y = -tip.Y });
        rig.RightHand(nock.AddChild(DrawingHand), new(0.012f, -0.035f, -0.02f));
        rig.Motion.IdleOffset.Rotation = new(4, -16, -32);
        rig.Motion.JumpOffset.Rotation = new(-2, -16, -32);
        rig.Motion.RunOffset.Rotation = new(18, -30, -50);
        rig.Motion.AimOffset.Rotation = new(-2, -5, -14);
        rig.AimFrom(new(0.07f, -0.13f, 0.84f));

        var bow = Launcher(new FPBow(), rig, Arrow, GearSounds.BowRelease, speed: 50);
        return rig.Finish(bow, new FPBowAnimator { ReleaseShake = Shake(1.5f) }, BowClips);
    }

    /// <summary>
    /// Both hands hold the stock, so the nock that String returns is not needed. The tips mirror
    /// each other in X, as the bow lies flat.
    /// </summary>
    public static FPCrossBow Crossbow(PlayerWeaponID id)
    {
        var rig = new HandRig(id, new(0.26f, -0.24f, 0.52f));
        rig.Held.AddChild(Part("Item", Stock));
        rig.RightHand(rig.Held, new(0.006f, -0.015f, -0.03f), new(35, 0, 0));
        rig.Support(new(0, 0.03f, 0.24f));
        var tip = BowShapes.CrossbowTip;
        String(rig, Bolt, BowShapes.CrossbowLatch, tip, tip with { X = -tip.X });
        rig.Motion.IdleOffset.Rotation = new(-8, -12, -6);
        rig.Motion.AimOffset.Rotation = new(-4, 0, 0);
        rig.AimFrom(new(0, -0.18f, 0.38f));

        var crossbow = Launcher(new FPCrossBow(), rig, Bolt, GearSounds.CrossbowRelease, speed: 65);
        return rig.Finish(
            crossbow,
            new FPCrossBowAnimator { ReleaseShake = Shake(2.5f) },
            CrossbowClips,
            AudioID.Draw02
        );
    }

    /// <summary>
    /// A null aimed clip still leaves an "Aimed" state to toggle. Release hides the missile at once
    /// and shows it again at key 0.5, the key at which both weapons' Missile tracks begin; move
    /// these together. With no fade, the shot cuts in immediately.
    /// </summary>
    private static AnimationGraph Clips(AnimationClip? aimed, AnimationClip release) =>
        HandClips
            .Carrying(clip => clip.Active(Missile, (0, true)))
            .State("Aimed", aimed)
            .Toggle("Aim", "Idle", "Aimed")
            .Triggered(
                "Release",
                release.Active(Missile, (0, false), (0.5f, true)),
                then: "Idle",
                speed: "Release Speed",
                fade: 0
            );

    /// <summary>Strings the weapon from its tips to a nock with a missile on it, and returns the nock.</summary>
    private static SceneObject String(HandRig rig, Mesh missile, Vector3 rest, params Vector3[] tips)
    {
        // The missile is a child of the nock and one cord per tip is tethered to it, so moving
        // this single node bends the string and carries the missile. It has to exist before the
        // tethers, which take its transform.
        var nock = rig.Held.AddChild(Nock).At(rest).With(Part(Missile, missile));
        foreach (var tip in tips)
            rig.Held.AddChild(Part("String", Cord).At(tip)).Add(new Tether(nock.Transform) { Stretches = true });
        return nock;
    }

    private static T Launcher<T>(T bow, HandRig rig, Mesh missile, IReadOnlyList<AudioClip> release, float speed)
        where T : FPBowBase
    {
        // Read once here, so the factory below captures a plain number and not the rig; later
        // changes to the rig's damage do not reach the missiles.
        var damage = rig.Damage;
        bow.Mask = Masks.Shot;
        bow.ArrowPrefab = () => Projectile(missile, damage, speed);
        bow.SpawnOffset = new(0.03f, -0.05f, 0.1f);
        bow.AudioSource = rig.Root.Add(new AudioSource { SpatialBlend = 0 });
        bow.ReleaseAudio = new(release);
        bow.StretchAudio = new(GearSounds.BowStretch);
        return bow;
    }

    /// <summary>
    /// Builds a fresh missile on each call, with its own body, collider and expiry.
    /// </summary>
    private static ShaftedProjectile Projectile(Mesh missile, float damage, float speed)
    {
        // Puts the root's origin at the point of the missile. For a mesh reaching to 0.7, the tail
        // is at -0.7, the model is moved back by that much, and the collider is 0.7 long and
        // centred at -0.35.
        var tail = new Vector3(0, 0, -missile.Bounds.Max.Z);
        var root = new SceneObject(Missile) { Layer = Layers.Projectiles };
        root.With(
            new BoxCollider { Center = tail / 2, Size = new(0.02f, 0.02f, -tail.Z) },
            new Rigidbody
            {
                Mass = 0.05f,
                Drag = 0,
                AngularDrag = 0,
                CollisionMask = Masks.Solid,
            },
            new Expiry(MissileLifetime)
        );
        // MaxDistance covers two fixed steps of flight at launch speed, so it grows with the
        // speed: at 50 and a step of 0.02 s it would be 2.
        return root.Add(
            new ShaftedProjectile
            {
                Model = root.AddChild("Model").At(tail).With(new MeshRenderer(missile) { DrawDistance = 60 }).Transform,
                Pivot = root.AddChild("Pivot").Transform,
                Mask = Masks.Shot,
                MaxDistance = speed * FrameTime.FixedDelta * 2,
                LaunchSpeed = speed,
                MaxDamage = damage,
                DamageCurve = Curve.Linear((0.1f, 1), (0.8f, 0.5f), (1, 0)),
                PenetrationOffset = 0.1f,
                RandomRotation = new(3, 3),
                TwangDuration = 0.6f,
                TwangRange = 7,
                AudioSource = root.Add<AudioSource>(),
                HitAudio = new(GearSounds.Bounce),
                PenetrationType = SoundType.ArrowPenetration,
            }
        );
    }
}

/*
 * Assembles the pistols and muskets as held in first person. Pistol and Musket set up the grip and
 * the sights on a HandRig and pass it to Build, which adds the model, flash, smoke, shooting part
 * and animator. The fire clip drives the timed effects: it switches the flash by name and calls
 * the event handler for the sound and the shell. Tracer and Shell are handed over as factories, so
 * a new object is made at each call.
 */
using static Bonetide.Content.HandRig;
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The pistols and muskets, with their flash, smoke, tracer and spent cartridge.</summary>
internal static class FirearmTemplates
{
    /// <summary>
    /// Shared by the scene object and the clips' Active tracks, which find it by this name.
    /// </summary>
    private const string Flash = "Flash";

    /// <summary>
    /// A five-sided core with five cones tilted out around it, modelled upright and then pitched by
    /// 90 degrees to lie along the barrel.
    /// </summary>
    private static readonly Mesh FlashMesh = (
        Lathe(5, (0.01f, 0, FlameCore), (0.05f, 0.07f, FlameCore), (0, 0.3f, Flame))
        + Cone(Flame, 0.022f, 0.15f, 4).Pitch(62).Radial(5)
    ).Pitch(90);

    private static readonly Mesh Streak = Tube(FlameCore, 3, (0, 0, 0, 0), (0, 0, 1.6f, 0.012f), (0, 0, 1.8f, 0));
    private static readonly Mesh Cartridge = Lathe(
        6,
        (0.009f, -0.02f, Brass),
        (0.009f, -0.01f, Brass),
        (0.008f, 0.025f, Parchment)
    );
    /// <summary>
    /// Linear easing keeps the speed even: 22 units in 0.1 s. The track looks for a child named
    /// "Streak", which Tracer has to provide.
    /// </summary>
    private static readonly AnimationClip Flight = new AnimationClip(0.1f, easing: Easing.Linear).Move(
        "Streak",
        (0, 0, 0, 0),
        (1, 0, 0, 22)
    );

    /// <summary>
    /// The sign of dip picks the direction. The pistol turns to 10 and then 13, against its kick of
    /// -24, while the musket turns to -14 and then -11, the same way as its kick of -8.
    /// </summary>
    private static readonly AnimationGraph PistolClips = Clips(kick: 24, dip: 10);
    private static readonly AnimationGraph MusketClips = Clips(kick: 8, dip: -14);

    /// <summary>
    /// Held in one hand; the musket adds a support hand and aims with the gun closer. The mesh is
    /// looked up by item name, both here for the sight and again in Build.
    /// </summary>
    public static FPHitscan Pistol(PlayerWeaponID id)
    {
        var rig = new HandRig(id, new(0.24f, -0.17f, 0.5f));
        rig.RightHand(rig.Held, new(0, -0.018f, -0.008f), new(18, 0, 0));
        rig.AimBelowSight(ItemMeshes.Of(rig.Item.Name), forward: 0.44f);
        return Build(rig, PistolClips, shake: 4);
    }

    public static FPHitscan Musket(PlayerWeaponID id)
    {
        var rig = new HandRig(id, new(0.28f, -0.21f, 0.5f));
        rig.RightHand(rig.Held, new(0.004f, -0.012f, -0.035f), new(40, 0, 0));
        rig.Support(new(0, 0.035f, 0.26f));
        rig.AimBelowSight(ItemMeshes.Of(rig.Item.Name), forward: 0.36f);
        return Build(rig, MusketClips, shake: 7);
    }

    /// <summary>
    /// Expects a rig whose hands and aim are already set, and finishes it, so nothing should be
    /// added to the rig by the callers afterwards.
    /// </summary>
    private static FPHitscan Build(HandRig rig, AnimationGraph clips, float shake)
    {
        var shape = ItemMeshes.Of(rig.Item.Name);
        rig.Held.AddChild(Part("Item", shape));
        rig.Motion.IdleOffset.Rotation = new(-4, -13, -4);

        // The front end of the mesh at barrel height, the latter scaled down by 100. Flash and
        // smoke both sit here, so a longer gun model carries them along. The flash starts inactive
        // and waits for the fire clip.
        var muzzle = new Vector3(0, GunShapes.BarrelHeight / 100, shape.Max.Z);
        rig.Held.AddChild(
                new SceneObject(Flash) { Layer = Layers.Tools }
                    .At(muzzle)
                    .Inactive()
            )
            .With(
                new MeshRenderer(FlashMesh, Material.Unlit) { CastsShadow = false },
                new Light
                {
                    Color = Flame,
                    Intensity = 2.5f,
                    Range = 7,
                }
            );

        // RayImpact is filled in place, so FPHitscan must already have created it. The handler
        // sits on the rig's model, and the fire clip's events address it by type: PlaySound(0) at
        // 0.45 and the shell at 0.55.
        var firearm = new FPHitscan
        {
            Mask = Masks.Shot,
            RayImpact =
            {
                MaxDamage = rig.Damage,
                MaxImpulse = 6,
                DistanceCurve = Curve.Linear((0.2f, 1), (0.8f, 0.5f), (1, 0)),
            },
            MuzzleFlash = rig
                .Held.AddChild(new SceneObject("Smoke") { Layer = Layers.Tools }.At(muzzle, Quaternion.Euler(90, 0, 0)))
                .Add(Smoke()),
            Tracer = Tracer,
            TracerOffset = new(0.08f, -0.08f, 1),
            ShellPrefab = Shell,
            ShellSpawnOffset = new(0.03f, 0.08f, 0.05f),
            ShellSpawnVelocity = new(1.3f, 1.8f, 0.9f),
            ShellSpin = 14,
            WeaponRoot = rig.Held.Transform,
            AnimEventHandler = rig.Model.Add(
                new FPHitscanEventHandler
                {
                    AudioSource = rig.Model.Add(new AudioSource { SpatialBlend = 0 }),
                    Sounds = GearSounds.Reload,
                    Volume = 0.5f,
                }
            ),
        };
        // FireSpeed fits the one-second fire clip to the weapon's pace: 0.5 s between shots gives
        // speed 2, while 3 s is capped at 1.5 and gives about 0.67, so slow guns do not move
        // sluggishly. It is set after Finish, once the firearm has been handed to the rig.
        var animator = new FPHitscanAnimator { FireShake = Shake(shake) };
        rig.Finish(firearm, animator, clips, AudioID.Draw02);
        animator.FireSpeed = 1 / MathF.Min(firearm.MinTimeBetweenShots, 1.5f);
        return firearm;
    }

    /// <summary>A shot of one second: the muzzle kicks up by some degrees, then dips by some while the lock is cocked.</summary>
    private static AnimationGraph Clips(float kick, float dip) =>
        HandClips
            .Carrying(WithoutFlash)
            .State("Hold Pose", WithoutFlash(new AnimationClip(1)), fade: 0.15f)
            .Triggered(
                "Fire",
                new AnimationClip(1)
                    .Active(Flash, (0, true), (0.06f, false))
                    .Move(
                        Swing,
                        (0, 0, 0, 0),
                        (0.06f, 0, 0.015f, -0.07f),
                        (0.3f, 0, 0, 0),
                        (0.6f, 0.01f, -0.05f, -0.02f),
                        (0.95f, 0, 0, 0)
                    )
                    .Turn(
                        Swing,
                        (0, 0, 0, 0),
                        (0.08f, -kick, 1, -2),
                        (0.32f, 0, 0, 0),
                        (0.55f, dip, -8, 18),
                        (0.66f, dip + 3, -8, 22),
                        (0.95f, 0, 0, 0)
                    )
                    .Event<FPHitscanEventHandler>(0.45f, handler => handler.PlaySound(0))
                    .Event<FPHitscanEventHandler>(0.55f, handler => handler.SpawnObject(FPHitscan.Shell)),
                then: "Idle",
                speed: "Fire Speed",
                fade: 0
            );

    /// <summary>
    /// The fire clip turns the flash off itself at 0.06, but leaving it sooner would skip that key,
    /// so the carrying and hold clips switch it off at their start.
    /// </summary>
    private static AnimationClip WithoutFlash(AnimationClip clip) => clip.Active(Flash, (0, false));

    /// <summary>
    /// Does not play when enabled; the firearm gets it as MuzzleFlash. Negative gravity makes the
    /// puff rise while drag slows it and its colour fades to nothing.
    /// </summary>
    private static ParticleSystem Smoke() =>
        new(Material.Transparent)
        {
            PlaysOnEnable = false,
            Burst = 12,
            Lifetime = (0.4f, 0.9f),
            Speed = (0.5f, 2.5f),
            Size = (0.03f, 0.06f),
            EndSize = 3,
            Spread = 20,
            Drag = 4,
            Gravity = -0.5f,
            StartColor = White with { A = 0.5f },
            EndColor = White with { A = 0 },
        };

    /// <summary>
    /// The animator on the root moves the child, so the flight runs along whatever direction the
    /// root is given. The expiry takes its time from the clip, and a change to Flight keeps the two
    /// in step.
    /// </summary>
    private static SceneObject Tracer() =>
        new SceneObject("Tracer")
            .With(new SceneObject("Streak").With(new MeshRenderer(Streak, Material.Unlit) { CastsShadow = false }))
            .With(new Animator(Flight), new Expiry(Flight.Seconds));

    /// <summary>
    /// Ends in Add rather than With because Add returns the body, which the factory has to yield.
    /// The collider is taken from the mesh bounds and follows changes to the cartridge.
    /// </summary>
    private static Rigidbody Shell() =>
        new SceneObject("Shell") { Layer = Layers.Debris }
            .With(
                new MeshRenderer(Cartridge) { CastsShadow = false },
                BoxCollider.Around(Cartridge.Bounds),
                new Expiry(5)
            )
            .Add(new Rigidbody { Mass = 0.05f, CollisionMask = Masks.Solid });
}

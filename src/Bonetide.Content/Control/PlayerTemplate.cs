/*
 * Assembles the player's object tree and connects its components. The head carries the running
 * motion, a Bob node under it carries the camera controller, and the world camera hangs below with
 * the background and tools cameras as its children. Build makes the cameras first, because several
 * root components take the world camera as a reference. Most movement and view settings are then
 * tuned from the control and weapon files.
 */
using static Bonetide.Content.ControlServices;

namespace Bonetide.Content;

/// <summary>The player: a capsule with a head that bobs, and the cameras in it. The components on its root are services.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Height of the Head node above the player's root, and so of the cameras before any motion is
    /// applied.
    /// </summary>
    public const float EyeHeight = 1.65f;

    /// <summary>Metres within which the player can use and strike things.</summary>
    public const float Reach = 3.2f;

    /// <summary>How deep the player wades before swimming, in metres; it leaves the eyes just above the sea.</summary>
    public const float WadingDepth = 1.15f;

    /// <summary>
    /// Cross-fades over a quarter of a second between a state without a clip and a 0.6 second loop
    /// that rolls the head slightly.
    /// </summary>
    private static readonly AnimationGraph HeadMotion = new AnimationGraph(fade: 0.25f)
        .State("Still")
        .State("Running", new AnimationClip(0.6f, loop: true).Swing("", roll: 0.35f))
        .Toggle("Run", "Still", "Running");

    public static SceneObject Build()
    {
        // The tag marks the root's components as services, so a component that others look up
        // belongs on this object and not on a child.
        var player = new SceneObject("Player") { Tag = InjectionSystem.ServicesTag, Layer = Layers.Player };
        var head = player.AddChild("Head").At(new Vector3(0, EyeHeight, 0));
        head.Add(new CameraAnimator { Animator = head.Add(new Animator(HeadMotion)) });
        // A node of its own keeps the camera controller from writing to the same transform as the
        // head's animator.
        var bob = head.AddChild("Bob");
        bob.Add<FPCameraController>().Tune(Tuning, "head");
        var cameras = Cameras(bob);
        player.AddChild(BuilderTemplate.Build());

        // The one CameraWorld serves the raycast, the hands, the field of view and the camera
        // model, so they agree on where the player looks. NormalFOV is copied from that camera, so
        // changing its 65 degrees needs no second edit here. RayLength uses Reach, as melee
        // weapons do, so what can be pointed at can also be struck.
        return player.With(
            new CharacterMover { CollisionMask = Masks.PlayerBody }.Tune(Tuning, "capsule"),
            new PlayerEventHandler(),
            new PlayerMovementControllerGround
            {
                SlopeUp = Curve.Linear((-0.8f, 0.45f), (-0.2f, 0)),
                SlopeDown = Curve.Linear((0.6f, 2.5f), (0.7f, 0)),
            }.Tune(Tuning, "ground"),
            new PlayerMovementControllerWater().Tune(Tuning, "water"),
            new FootstepPlayer { WaterFootLevelOffset = WadingDepth }.Tune(Tuning, "footsteps"),
            new RaycastManager
            {
                WorldCamera = cameras.CameraWorld,
                LayerMask = Masks.Crosshair,
                RayLength = Reach,
            },
            new HitInfo(),
            new Target { ID = TargetID.Player },
            new RangedHits(),
            new FPManager
            {
                WorldCamera = cameras.CameraWorld,
                FPCamera = cameras.CameraTools,
                NormalFOV = cameras.CameraWorld.FieldOfView,
            }.Tune(HandObjects.Tuning, "hands"),
            cameras,
            new PlayerFOV { Eyes = head.Transform, Camera = cameras.CameraWorld },
            new WorldCameraModel(cameras.CameraWorld)
        );
    }

    /// <summary>
    /// All three cameras share the eye's transform, since two are its children and have no offset.
    /// </summary>
    private static PlayerCameras Cameras(SceneObject holder)
    {
        // The world camera draws everything except this layer and the tools camera nothing but it,
        // so held objects, which HandRig.Part puts on it, appear in one pass only.
        var tools = Masks.Of(Layers.Tools);
        var eye = holder.AddChild("World camera").With(new AudioListener());
        // The tools camera's 55 degrees and near plane of 0.02 are repeated as constants in
        // HandRig, where aiming is worked out from the near plane; change them in both places. Its
        // higher depth draws the hands over the world, so they do not sink into walls.
        return new PlayerCameras
        {
            CameraWorld = eye.Add(new Camera { FieldOfView = 65, CullingMask = ~tools }),
            // Only clears: the world camera draws the sky, last, where it costs least and zooms with the rest.
            CameraBackground = eye.AddChild("Background camera")
                .Add(
                    new Camera
                    {
                        FieldOfView = 65,
                        Depth = -1,
                        CullingMask = 0,
                    }
                ),
            CameraTools = eye.AddChild("Tools camera")
                .Add(
                    new Camera
                    {
                        FieldOfView = 55,
                        Depth = 1,
                        Near = 0.02f,
                        Far = 10,
                        CullingMask = tools,
                    }
                ),
        };
    }
}

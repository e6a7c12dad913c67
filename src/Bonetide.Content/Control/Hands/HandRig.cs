namespace Bonetide.Content;

/// <summary>The tree that every object in hand shares: a pivot at the grip, and an animated model with arms that reach for it.</summary>
internal sealed class HandRig
{
    /// <summary>The node that clips move. It lies at the grip, along the camera's axes.</summary>
    public const string Swing = "Swing";

    private const int FieldOfView = 55;

    /// <summary>Degrees of open view kept between the crosshair and the top of an aimed gun.</summary>
    private const float SightClearance = 1.5f;

    /// <summary>Metres; the held pass draws nothing nearer to the eye.</summary>
    private const float NearestDrawn = 0.02f;
    private static readonly Vector3 RightShoulder = new(0.42f, -0.55f, 0);

    private readonly PlayerWeaponID _id;
    private readonly Vector3 _grip;

    /// <param name="grip">Where the hand rests, in metres from the eye.</param>
    /// <param name="tilt">How the object is turned there, in degrees.</param>
    public HandRig(PlayerWeaponID id, Vector3 grip, Vector3 tilt = default)
    {
        (_id, _grip) = (id, grip);
        Item = HandObjects.ItemOf(id);
        Root = new SceneObject(id.ToString());
        Model = Root.AddChild("Model").At(grip);
        Held = Model.AddChild(Swing).AddChild("Held").At(Vector3.Zero, Quaternion.Euler(tilt));
        Motion = new FPMotion
        {
            Model = Model.Transform,
            Pivot = Root.AddChild("Pivot").At(grip).Transform,
            RunOffset =
            {
                Position = new(0, -0.04f, -0.03f),
                Rotation = new(14, -22, 10),
                LerpSpeed = 7,
            },
            JumpOffset =
            {
                Position = new(0, 0.02f, 0),
                Rotation = new(-5, 0, 0),
                LerpSpeed = 6,
            },
            AimOffset = { Position = new(-0.04f, 0.02f, -0.02f), LerpSpeed = 12 },
        }.Tune(HandObjects.Tuning, "motion");
    }

    public ItemData Item { get; }
    public SceneObject Root { get; }
    public SceneObject Model { get; }

    /// <summary>The space of the item's own mesh.</summary>
    public SceneObject Held { get; }
    public FPMotion Motion { get; }
    public float Damage => Item.GetProperty(ItemPropertyNames.Damage)!.Int.Current;

    public static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name) { Layer = Layers.Tools }.With(
            new MeshRenderer(mesh, Material.Tools) { CastsShadow = false }
        );

    /// <summary>A kick of the camera; 4 is a solid blow.</summary>
    public static WeaponShake Shake(float magnitude) =>
        new()
        {
            Magnitude = magnitude,
            Roughness = 6,
            FadeInTime = 0.08f,
            FadeOutTime = 0.45f,
        };

    public void RightHand(SceneObject on, Vector3 place = default, Vector3 turn = default) =>
        Hand(on.AddChild(Part("Right hand", HandShapes.RightFist).At(place, Quaternion.Euler(turn))), side: 1);

    public void LeftHand(SceneObject on, Vector3 place = default, Vector3 turn = default) =>
        Hand(on.AddChild(Part("Left hand", HandShapes.LeftFist).At(place, Quaternion.Euler(turn))), side: -1);

    /// <summary>Cups the left hand under something that runs along Z.</summary>
    public void Support(Vector3 place) =>
        LeftHand(Held.AddChild("Support").At(place, Quaternion.Euler(0, 0, 135)), turn: new(90, 0, 0));

    /// <summary>Has the grip come to a point before the eye while the player aims.</summary>
    public void AimFrom(Vector3 grip) => Motion.AimOffset.Position = grip - _grip;

    /// <summary>
    /// Aims from a grip straight below the eye, as high as the shape allows without reaching the crosshair: the eye looks
    /// along the top of the gun, and the crosshair stays clear a little above it.
    /// </summary>
    /// <param name="forward">Metres from the eye to the grip.</param>
    /// <param name="turn">Degrees the gun is turned while aimed, about the grip.</param>
    public void AimBelowSight(Shape shape, float forward, Vector3 turn = default)
    {
        var (rotation, slope) = (Quaternion.Euler(turn), MathF.Tan(SightClearance * Maths.DegToRad));
        var height = float.MaxValue;
        foreach (var face in shape.Faces)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                // A corner behind the near plane is not drawn, but the cut that the plane makes through its faces is.
                var point = Vector3.Transform(corner, rotation);
                height = MathF.Min(height, -point.Y - slope * MathF.Max(forward + point.Z, NearestDrawn));
            }
        }
        Motion.AimOffset.Rotation = turn;
        AimFrom(new Vector3(0, height, forward));
    }

    /// <summary>Tunes the weapon, and puts it on the tree with all that moves and sounds it.</summary>
    public T Finish<T>(T weapon, FPAnimator animator, AnimationGraph clips, AudioID drawSound = AudioID.Draw)
        where T : FPWeaponBase
    {
        weapon.TargetFOV = FieldOfView;
        animator.Animator = Model.Add(new Animator(clips));
        Root.With(
            weapon.Tune(HandObjects.Tuning, _id.ToString()),
            animator,
            Motion,
            new ToolsAudio { AudioID = drawSound }
        );
        return weapon;
    }

    private void Hand(SceneObject fist, float side)
    {
        var mirror = new Vector3(side, 1, 1);
        var shoulder = Root.AddChild("Shoulder").At(RightShoulder * mirror);
        fist.AddChild(Part("Forearm", HandShapes.Forearm).At(HandShapes.Wrist * mirror))
            .Add(new Tether(shoulder.Transform));
    }
}

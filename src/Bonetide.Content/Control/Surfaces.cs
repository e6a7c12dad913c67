/*
 * Describes the materials that colliders can name, with the sounds, decals and chips each gives
 * off. Build makes one SurfaceData per material through Surface, which shares a bullet hole mesh
 * among all and a chip colour among the effects of one material. Effects are stored as factories,
 * so a scene object is made only when one is invoked.
 */
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>What things can be made of; a collider names its surface with <c>new SurfaceIdentity(Surfaces.Wood)</c>.</summary>
public static class Surfaces
{
    /// <summary>
    /// The names serve both as the surface's Name and as its only texture name, so a collider's
    /// identity and a texture lookup have to use the same string.
    /// </summary>
    public const string Sand = "Sand";
    public const string Grass = "Grass";
    public const string Stone = "Stone";
    public const string Wood = "Wood";
    public const string Flesh = "Flesh";

    /// <summary>
    /// Flattened to a fifth along Z, which makes a ball of 0.035 a disc-like mark about 0.007 deep
    /// to each side.
    /// </summary>
    private static readonly Mesh BulletHole = Ball(Palette.Coal, 0.035f).Scale(1, 1, 0.2f);

    public static SurfaceDatabase Build()
    {
        // Kept in a variable because the database takes it twice, by itself and in the list, and
        // both must be the same instance.
        var wood = Surface(Wood, SurfaceSounds.Wood, Palette.WoodLight);
        return new(
            wood,
            [
                wood,
                Surface(Sand, SurfaceSounds.Sand, Palette.Sand),
                Surface(Grass, SurfaceSounds.Grass, Palette.Soil),
                Surface(Stone, SurfaceSounds.Stone, Palette.StoneLight, isPenetrable: false),
                Surface(Flesh, SurfaceSounds.Flesh, Palette.Blood),
            ]
        );
    }

    private static SurfaceData Surface(string name, SurfaceSounds sounds, Color chipColor, bool isPenetrable = true)
    {
        // Bullet impacts, chops and hits share this one array, so a change to it reaches all
        // three. Each call of the factory makes a new burst.
        Func<SceneObject>[] chips = [() => Chips(chipColor)];
        // Water steps sound alike on every surface, as they come from SurfaceSounds.Water and not
        // from the given set. Spears and arrows share the penetration sounds.
        return new()
        {
            Name = name,
            Textures = [name],
            IsPenetrable = isPenetrable,
            BulletDecals =
            [
                () => new SceneObject("Bullet hole").With(new MeshRenderer(BulletHole) { CastsShadow = false }),
            ],
            BulletImpactFX = chips,
            ChopFX = chips,
            HitFX = chips,
            Sounds =
            {
                [SoundType.Footstep] = new(sounds.Footsteps),
                [SoundType.Waterstep] = new(SurfaceSounds.Water.Footsteps),
                [SoundType.Jump] = new(sounds.Jumps),
                [SoundType.Land] = new(sounds.Landings),
                [SoundType.BulletImpact] = new(sounds.BulletImpacts),
                [SoundType.Chop] = new(sounds.Chops),
                [SoundType.Hit] = new(sounds.Hits),
                [SoundType.SpearPenetration] = new(sounds.Penetrations),
                [SoundType.ArrowPenetration] = new(sounds.Penetrations),
            },
        };
    }

    /// <summary>
    /// The quarter turn is on the child, which leaves the root's own rotation free for whoever
    /// places the effect.
    /// </summary>
    private static SceneObject Chips(Color color)
    {
        var burst = new ParticleSystem
        {
            Burst = 10,
            Lifetime = (0.3f, 0.7f),
            Speed = (1.5f, 3.5f),
            Size = (0.03f, 0.08f),
            Spread = 45,
            Gravity = 9,
            StartColor = color,
        };
        return new SceneObject("Impact").With(
            new SceneObject("Chips").At(Vector3.Zero, Quaternion.Euler(90, 0, 0)).With(burst)
        );
    }
}

/*
 * Sets 36 butterflies circling over the two meadows and a patch behind the cove. Build picks a
 * home on the ground for each, and Butterfly assembles it from nested objects: Circle turns, Body
 * hangs 1.8 m off its centre and bobs, and Left and Right flap. One shared clip drives those
 * objects by name, so a name changed in Butterfly must change in FlightClip too.
 */
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The butterflies that circle over the meadows and behind the cove.</summary>
public static class Butterflies
{
    private const int PerRegion = 12;

    private static readonly Shape[] Wings = [Wing(Palette.Orange), Wing(Palette.Water), Wing(Palette.White)];

    private static readonly AnimationGraph Flight = new AnimationGraph().State("Fly", FlightClip());

    public static SceneObject Build()
    {
        var holder = new SceneObject("Butterflies").With(new SceneryHolder(SceneryHolder.Kind.Butterflies));
        Region[] regions = [.. Regions.Meadows, new(new(296, 190), 26)];
        for (var i = 0; i < regions.Length * PerRegion; i++)
        {
            // Whole-number division fills one region after another: i = 13 lands in the second.
            // Capping the outward share at 0.6 keeps homes within √0.6, about 77%, of the radius.
            var home = regions[i / PerRegion].PointAt(Hash.Unit(i, 1), 0.6f * Hash.Unit(i, 2)).OnGround();
            holder.AddChild(Butterfly(Wings[i % Wings.Length], 1 + 0.25f * Hash.Signed(i, 3)).At(home));
        }
        return holder;
    }

    private static SceneObject Butterfly(Shape wing, float speed)
    {
        var body = new SceneObject("Body").At(new(-1.8f, 1.3f, 0)).With(Side("Left", 180), Side("Right", 0));
        return new SceneObject("Butterfly")
            .With(new SceneObject("Circle").With(body))
            .With(new Animator(Flight) { Speed = speed });

        // The fixed roll sits on an inner object because the clip turns the outer one; 180 makes a
        // left wing of the same shape.
        SceneObject Side(string name, float roll) =>
            new SceneObject(name).With(
                new SceneObject("Wing")
                    .At(Vector3.Zero, Quaternion.Euler(0, 0, roll))
                    .With(new MeshRenderer(wing) { CastsShadow = false, DrawDistance = 35 })
            );
    }

    private static Shape Wing(Color color) =>
        Polygon(color, new(0, 0, 0), new(0.06f, 0, 0.09f), new(0.12f, 0, 0.07f), new(0.09f, 0, 0))
        + Polygon(color.Shade(0.75f), new(0, 0, 0), new(0.08f, 0, -0.01f), new(0.06f, 0, -0.07f));

    /// <summary>One round of the circle.</summary>
    private static AnimationClip FlightClip()
    {
        const int Beats = 40;
        // Linear easing and whole numbers of cycles let the loop's end meet its start without a
        // jerk.
        return new AnimationClip(9, loop: true)
            .With(Easing.Linear)
            .Yaw("Circle", (0, 0), (1, 360))
            .Bob("Body", y: 0.3f, cycles: 5)
            .Swing("Left", roll: -55, cycles: Beats)
            .Swing("Right", roll: 55, cycles: Beats);
    }
}

using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Details that many hand-made things share. They work in whatever unit they are given.</summary>
public static class Props
{
    /// <summary>Finishes a small thing that was drawn in centimetres: scales it to metres and varies its facets.</summary>
    public static Shape FromCentimetres(this Shape shape) => shape.Scale(0.01f).Vary(0.05f);

    /// <summary>A log standing on the origin, with pale cut ends.</summary>
    public static Shape Log(float radius, float length, int sides = 7, Color? bark = null) =>
        Lathe(sides, (radius, 0, WoodLight), (radius * 0.95f, length, bark ?? Bark), (0, length, WoodLight));

    /// <summary>A log standing on the origin, sharpened at the top.</summary>
    public static Shape Stake(float radius, float length, int sides = 6, Color? bark = null) =>
        Lathe(
            sides,
            (radius, 0, WoodLight),
            (radius * 0.95f, length - radius * 2.6f, bark ?? Bark),
            (0, length, WoodLight)
        );

    /// <summary>A ridged wrapping of rope or leather that rises from the origin.</summary>
    public static Shape Binding(Color color, float radius, float length, int turns = 3, int sides = 6) =>
        Lathe(
            sides,
            [
                .. Enumerable
                    .Range(0, turns * 2 + 1)
                    .Select(i =>
                        (
                            radius * (i % 2 == 0 ? 0.88f : 1.06f),
                            length * i / (turns * 2),
                            color.Shade(i % 2 == 0 ? 1 : 0.88f)
                        )
                    ),
            ]
        );

    /// <summary>A long bone up the Y axis, with two knuckles at each end.</summary>
    public static Shape LongBone(float radius, float length) =>
        (
            Lathe(Bone, 6, (radius * 0.85f, 0), (radius, length * 0.3f), (radius * 1.4f, length * 0.46f))
            + Ball(Bone, radius * 1.5f, 0).At(radius, length * 0.48f, 0).MirrorX()
        )
            .MirrorY()
            .Up(length / 2);

    /// <summary>A cut jewel looking along +Z.</summary>
    public static Shape Gem(Color color, float radius) =>
        Lathe(color, 6, (radius, 0), (radius * 0.55f, radius * 0.55f)).Pitch(90);

    /// <summary>Still tongues of fire on the origin, for pictures.</summary>
    public static Shape Flames(float height)
    {
        var tongue = Lathe(5, (0.12f, 0, FlameCore), (0.24f, 0.25f, FlameCore), (0.15f, 0.6f, Flame), (0, 1, Ember))
            .Twist(70);
        return (tongue + tongue.Scale(0.62f).Pitch(18).At(0, 0, 0.15f).Radial(4)).Scale(height).Shade(1.3f);
    }
}

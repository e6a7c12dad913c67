/*
 * Checks the mesh-building shapes and the icon renderer by measuring what they yield. A table of
 * named solids with known volumes feeds one theory, which looks each solid up by name. The other
 * tests cover a concave outline and the pixels of a rendered icon.
 */
using static Bonetide.Engine.Shapes;

namespace Bonetide.Tests;

public class MeshKitTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// Area 3 × 2 − 1 × 1 = 5, so a plate 2 deep holds 10. Must stay above Solids: static fields
    /// are set in textual order.
    /// </summary>
    private static readonly (float, float)[] Notched = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Paint, 1, 2, 3), 6),
        ["bevelled box"] = (Box(Paint, 1, 2, 3, 0.1f), 5.88f),
        ["mirrored"] = (Box(Paint, 1, 1, 1).At(2, 0, 0).MirrorX(), 2),
        ["lathe run downward"] = (Lathe(Paint, 48, (0, 3), (1, 0)), MathF.PI),
        ["ring"] = (Ring(Paint, 2, 0.5f, 48), 2 * MathF.PI),
        ["ball"] = (Ball(Paint, 1, 3), 4.17f),
        ["hull of a cube and its middle"] = (
            Hull(Paint, [.. Box(Paint, 2, 2, 2).Subdivide().ToMesh().Positions, Vector3.Zero]),
            8
        ),
        ["rod along X"] = (Rod(Paint, Vector3.Zero, new(-2, 0, 0), 1, 4), 4),
        ["concave plate"] = (Extrude(Paint, 2, 0, Notched), 10),
        ["plate drawn clockwise"] = (Profile(Paint, 2, 0, [.. Notched.Reverse()]), 10),
        ["blade"] = (Blade(Paint, Paint, 1, false, (0, 0, 1), (1, 0, 1), (1, 0.5f, 0.5f)), 0.8f),
        ["jittered"] = (Box(Paint, 2, 2, 2).Subdivide().Jitter(0.005f), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (shape, volume) = Solids[name];
        var edges = shape
            .Faces.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();

        // Closed means that each directed edge is also walked backwards by a neighbouring face.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // The 1.5% slack still tells a bevel from none: 5.88 ± 0.088 shuts out 6.
        Assert.Equal(volume, shape.Faces.Sum(face => face.Volume), volume * 0.015f);
    }

    [Fact]
    public void AConcaveOutlineIsFilledWithoutCoveringItsNotch() =>
        Assert.All(
            Extrude(Paint, 1, 0, Notched).Faces.Where(face => face.Center.Z > 0.49f),
            face => Assert.True(face.Normal.Z > 0.99f)
        );

    [Fact]
    public void AnIconShowsTheNearestFaceUnmirroredAndClearOfTheBorder()
    {
        var red = Box(new Color(1, 0, 0), 1, 1, 1).At(1, 1, -2);
        var icon = IconRenderer.Icon("test", () => red + Box(new Color(0, 0, 1), 4, 4, 1), 64);

        // Red stands right of and above the middle, at pixel 32; mirrored or upside down it would
        // show at one of the next two places.
        Assert.True(Red(43, 21) > 100);
        Assert.True(Red(21, 21) < 40 && Red(43, 43) < 40);
        Assert.All(icon.Pixels[..64], pixel => Assert.Equal(0u, pixel >> 24));

        uint Red(int x, int y) => icon.Pixels[y * 64 + x] & 0xFF;
    }
}

/*
 * Checks that SharedCorners.Of turns a mesh with three corners of its own per facet into an
 * indexed one with fewer corners. A facet's normal and colour are read from its last indexed
 * corner, so a corner may end several facets only if they look the same. The tests build small
 * meshes through Make, convert them and compare facet by facet. A mesh that cannot be expressed
 * this way gives null.
 */
using System.Numerics;
using Bonetide.Desktop;
using Bonetide.Engine;

namespace Bonetide.Tests.Desktop;

public sealed class SharedCornersTests
{
    public static TheoryData<string> Meshes => ["box", "ball", "rock", "twins"];

    /// <summary>
    /// A box has few places for many facets, a ball has fewer corners than facets and so must repeat some, and the
    /// twins are two facets with the same normal and colour that may share even their last corner.
    /// </summary>
    private static Mesh Make(string name) =>
        name switch
        {
            "box" => Shapes.Box(Color.White, 1, 2, 3).Paint(face => Color.Hex((uint)(face.Normal.X * 90 + 100))),
            "ball" => Shapes.Ball(Color.White, 1, detail: 2).Paint(face => new Color(face.A.X, face.B.Y, face.C.Z)),
            "rock" => Shapes.Rock(Color.Hex(0x807090), 2, seed: 3),
            _ => new Mesh(
                [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0, 0)],
                [.. Enumerable.Repeat(Vector3.UnitZ, 6)],
                [.. Enumerable.Repeat(Color.White, 6)]
            ),
        };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void EveryFacetKeepsItsCornersWindingNormalAndColour(string name)
    {
        var mesh = Make(name);

        var shared = SharedCorners.Of(mesh)!;

        Assert.Equal(mesh.Positions.Length, shared.Indices.Length);
        for (var first = 0; first < mesh.Positions.Length; first += 3)
        {
            Vector3[] corners = [.. shared.Indices[first..(first + 3)].Select(index => shared.Positions[index])];
            // A facet may start at another of its corners, so that a suitable one comes last.
            // Turning keeps the winding, swapping two corners would not; hence the comparison goes
            // round from wherever the first corner landed.
            var turn = Array.IndexOf(corners, mesh.Positions[first]);
            Assert.True(turn >= 0, $"facet {first / 3} lost its first corner");
            for (var i = 0; i < 3; i++)
                Assert.Equal(mesh.Positions[first + i], corners[(turn + i) % 3]);
            var last = shared.Indices[first + 2];
            Assert.Equal(mesh.Normals[first], shared.Normals[last]);
            Assert.Equal(mesh.Colors[first], shared.Colors[last]);
        }
        // At most two thirds of the corners may remain. For the twins that is 4 of 6, one for each
        // distinct place.
        Assert.True(3 * shared.Positions.Length <= 2 * mesh.Positions.Length, $"{shared.Positions.Length} corners");
    }

    [Fact]
    public void NoCornerLastOfTwoFacetsThatDifferInNormalOrColour()
    {
        var mesh = Make("ball");

        var shared = SharedCorners.Of(mesh)!;

        var led = new Dictionary<ushort, (Vector3, Color)>();
        for (var first = 0; first < mesh.Positions.Length; first += 3)
        {
            var look = (mesh.Normals[first], mesh.Colors[first]);
            // The first facet to end on a corner records its look, and a later one ending there
            // must match it.
            Assert.Equal(look, led.TryAdd(shared.Indices[first + 2], look) ? look : led[shared.Indices[first + 2]]);
        }
    }

    [Fact]
    public void AMeshWhoseCornersFadeAcrossAFacetKeepsEveryCorner()
    {
        var mesh = Make("twins");
        var colors = mesh.Colors.ToArray();
        // With two colours inside one facet, no single corner can speak for it.
        colors[1] = Color.Clear;
        mesh.Set(mesh.Positions, mesh.Normals, colors);

        Assert.Null(SharedCorners.Of(mesh));
    }
}

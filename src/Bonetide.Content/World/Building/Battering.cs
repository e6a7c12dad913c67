namespace Bonetide.Content;

/// <summary>Makes the damaged look of a wall from its whole one, by taking a bite out of its top.</summary>
public static class Battering
{
    /// <summary>Metres along the wall: where the bite is deepest, and how far it reaches to either side.</summary>
    private const float BiteAt = 0.35f;
    private const float BiteReach = 1.5f;

    /// <summary>The shape with that share of its height broken away at the deepest point.</summary>
    public static Shape Battered(this Shape whole, float depth)
    {
        float Edge(float x) => whole.Max.Y * (1 - depth * MathF.Max(0, 1 - MathF.Abs(x - BiteAt) / BiteReach));
        var parts = Parts(whole).Select((part, i) => Batter(part, Edge(part.Center.X), depth, i));
        return new Shape(
            parts
                .SelectMany(part => part.Faces)
                .Select((face, i) => face with { Color = face.Color.Shade(1 - depth * 0.5f * Hash.Unit(i / 2, 7)) })
        );
    }

    private static Shape Batter(Shape part, float edge, float depth, int seed)
    {
        var middle = part.Center;
        var isTall = part.Size.Y > 1;
        if (!isTall && middle.Y > edge)
        {
            var side = seed % 2 == 0 ? 1 : -1;
            return part.At(-middle)
                .Pitch(80)
                .Yaw(35 * Hash.Signed(seed, 8) / MathF.Max(1, part.Size.X))
                .Grounded()
                .At(middle.X, -0.05f, side * (0.55f + 0.2f * Hash.Unit(seed, 9)));
        }
        if (isTall && part.Max.Y > edge)
            part = part.Deform(point => point with { Y = MathF.Min(point.Y, edge - 0.2f + 0.2f * Ragged(point)) });
        return part.At(-middle)
            .Roll(7 * depth * Hash.Signed(seed, 10))
            .Pitch(9 * depth * Hash.Signed(seed, 11))
            .At(middle);
    }

    private static float Ragged(Vector3 point) => MathF.Sin(point.X * 37 + point.Z * 53);

    /// <summary>The logs, planks and blocks of a shape: the groups of faces that share corners.</summary>
    private static IEnumerable<Shape> Parts(Shape whole)
    {
        var parents = new Dictionary<Vector3, Vector3>();
        Vector3 Root(Vector3 corner)
        {
            while (parents.TryGetValue(corner, out var parent) && parent != corner)
                corner = parent;
            return corner;
        }
        foreach (var face in whole.Faces)
        {
            parents[Root(face.B)] = Root(face.A);
            parents[Root(face.C)] = Root(face.A);
        }
        return whole.Faces.GroupBy(face => Root(face.A)).Select(faces => new Shape(faces));
    }
}

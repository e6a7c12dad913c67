namespace Bonetide.Engine;

/// <summary>Makes the mesh of a halo or a contact shadow.</summary>
public static class SoftDisc
{
    private const int Sides = 14;

    /// <summary>The ContactShadow shader fades a square as these rings do.</summary>
    private static readonly (float Radius, float Alpha)[] Rings = [(0, 1), (0.3f, 0.75f), (0.65f, 0.22f), (1, 0)];

    /// <summary>
    /// The two triangles that hold a disc of radius 1 facing along Z, for a shader that fades it to nothing at its rim.
    /// A software renderer spends far less on their pixels than on the many triangles of a disc.
    /// </summary>
    public static Mesh Square(Color color)
    {
        Vector3[] corners = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, -1, 0), new(1, 1, 0), new(-1, 1, 0)];
        return new Mesh(corners, [.. corners.Select(_ => Vector3.UnitZ)], [.. corners.Select(_ => color)]);
    }

    /// <summary>A disc of radius 1 that faces along Z and fades from a colour at its middle to nothing at its rim.</summary>
    public static Mesh Make(Color color)
    {
        var corners = (
            from ring in Enumerable.Range(0, Rings.Length - 1)
            from side in Enumerable.Range(0, Sides)
            from step in new (int Out, int Round)[] { (0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1) }
            select (Ring: Rings[ring + step.Out], Angle: MathF.Tau * (side + step.Round) / Sides)
        ).ToArray();
        return new Mesh(
            [.. corners.Select(at => new Vector3(MathF.Cos(at.Angle), MathF.Sin(at.Angle), 0) * at.Ring.Radius)],
            [.. corners.Select(_ => Vector3.UnitZ)],
            [.. corners.Select(at => color.WithAlpha(color.A * at.Ring.Alpha))]
        );
    }
}

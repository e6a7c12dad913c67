/*
 * Builds shapes as chains of points, so that curves and round corners are straight pieces by the
 * time a Painter gets them. Path text comes in through the implicit conversion, while the named
 * shapes are built from Sweep and Direction and end in Polygon. Transforms return a new outline
 * and leave the old one as it was. A chain is closed for a stroke only if its last point repeats
 * its first; a fill joins the two by itself.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bonetide.Engine;

/// <summary>A shape for the <see cref="Painter"/>, flattened to chains of points.</summary>
public sealed partial class Outline(List<List<Vector2>> chains)
{
    private const int CurveSteps = 12;

    public List<List<Vector2>> Chains { get; } = chains;

    /// <summary>
    /// Reads a path of absolute commands: "M x y" starts a chain, "L x y" draws a line, "Q" and "C" draw curves through
    /// one and two control points, and "Z" closes the chain. More numbers repeat the command; after "M" they are lines.
    /// </summary>
    public static implicit operator Outline(string path)
    {
        var chains = new List<List<Vector2>>();
        foreach (Match command in Command().Matches(path))
        {
            // Evaluated lazily, so Z never reads it. Numbers pair up as x and y, and an odd one
            // left over makes the Vector2 constructor throw.
            var points = command
                .Value[1..]
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .Chunk(2)
                .Select(pair => new Vector2(pair));
            switch (command.Value[0])
            {
                case 'M':
                    chains.Add([.. points]);
                    break;
                case 'L':
                    // Needs a chain already started by M, as do Z, Q and C; without one,
                    // chains[^1] throws.
                    chains[^1].AddRange(points);
                    break;
                case 'Z':
                    chains[^1].Add(chains[^1][0]);
                    break;
                default:
                    // Each curve starts where the last one ended, so eight numbers after Q make
                    // two curves in a row.
                    foreach (var controls in points.Chunk(command.Value[0] == 'Q' ? 2 : 3))
                        AddCurve(chains[^1], controls);
                    break;
            }
        }
        return new Outline(chains);
    }

    public static Outline Polygon(params IEnumerable<Vector2> corners) =>
        new([
            [.. corners],
        ]);

    public static Outline Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Outline Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Sweep(new Vector2(x, y), new Vector2(radiusX, radiusY), 0, 360));

    /// <summary>Angles are degrees clockwise from twelve o'clock.</summary>
    public static Outline Arc(float x, float y, float radius, float from, float to) =>
        Polygon(Sweep(new Vector2(x, y), new Vector2(radius), from, to));

    public static Outline Box(float x, float y, float width, float height, float radius = 0)
    {
        // Quarter arcs are swept about the corners of a box inset by the radius, and the gaps
        // between them become the straight sides. The last point repeats the start of the first
        // arc, which closes the chain.
        var (round, inner) = (new Vector2(radius), new Rect(x, y, width, height).Inset(radius));
        return Polygon([
            .. Sweep(new Vector2(inner.Max.X, inner.Y), round, 0, 90),
            .. Sweep(inner.Max, round, 90, 180),
            .. Sweep(new Vector2(inner.X, inner.Max.Y), round, 180, 270),
            .. Sweep(inner.Min, round, 270, 360),
            new Vector2(inner.Max.X, y),
        ]);
    }

    /// <summary>
    /// Odd and even points alternate between the radii, with one more at 360 degrees to close: five
    /// points give 11 corners, 36 degrees apart.
    /// </summary>
    public static Outline Star(float x, float y, int points, float outer, float inner) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points + 1)
                .Select(i => new Vector2(x, y) + Direction(i * 180f / points) * (i % 2 == 0 ? outer : inner))
        );

    /// <summary>Turned clockwise, in degrees, about a point: by default the middle of a 100-unit picture.</summary>
    public Outline Turned(float degrees, float x = 50, float y = 50) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.DegToRad, new Vector2(x, y)));

    public Outline Mirrored(float x = 50) => Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    public Outline Transformed(Matrix3x2 matrix) =>
        new(Chains.ConvertAll(chain => chain.ConvertAll(point => Vector2.Transform(point, matrix))));

    private static Vector2 Direction(float degrees) =>
        new(MathF.Sin(degrees * Maths.DegToRad), -MathF.Cos(degrees * Maths.DegToRad));

    private static IEnumerable<Vector2> Sweep(Vector2 centre, Vector2 radius, float from, float to)
    {
        // One step for each 5 degrees, but at least two: a full circle has 72 steps and 73 points,
        // the last back at the first.
        var steps = Math.Max(2, (int)(MathF.Abs(to - from) / 5));
        return Enumerable.Range(0, steps + 1).Select(i => centre + Direction(from + (to - from) * i / steps) * radius);
    }

    private static void AddCurve(List<Vector2> chain, Vector2[] controls)
    {
        var start = chain[^1];
        for (var step = 1; step <= CurveSteps; step++)
        {
            // Each round blends neighbours and leaves one point fewer, until the point on the
            // curve remains: 0, 10, 10 at halfway become 5, 10 and then 7.5. The array is built
            // anew for each step because blending overwrites it.
            Vector2[] points = [start, .. controls];
            for (var count = controls.Length; count > 0; count--)
            {
                for (var i = 0; i < count; i++)
                    points[i] = Vector2.Lerp(points[i], points[i + 1], (float)step / CurveSteps);
            }
            chain.Add(points[0]);
        }
    }

    [GeneratedRegex("[MLQCZ][^MLQCZ]*")]
    private static partial Regex Command();
}

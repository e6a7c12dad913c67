namespace Bonetide.Engine;

/// <summary>Works on the centre line of a tube: points whose W is the radius there.</summary>
internal static class TubePath
{
    /// <summary>A spline through the points, with so many steps from each to the next.</summary>
    public static Vector4[] Smooth(Vector4[] path, int steps)
    {
        var last = path.Length - 1;
        return
        [
            .. Enumerable.Range(0, last * steps).Select(i => Between(i / steps, i % steps / (float)steps)),
            path[last],
        ];

        Vector4 Between(int i, float t)
        {
            var (from, to) = (path[i], path[i + 1]);
            var leaving = i > 0 ? (to - path[i - 1]) / 2 : to - from;
            var arriving = i + 1 < last ? (path[i + 2] - from) / 2 : to - from;
            var point = Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
            return point with { W = MathF.Max(point.W, 0) };
        }
    }

    /// <summary>A ring around each point, carried along the path without twisting.</summary>
    public static Vector3[][] Rings(Vector4[] path, int sides)
    {
        var rings = new Vector3[path.Length][];
        var across = MathF.Abs(Heading(0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            var heading = Vector3.Normalize(Heading(Math.Max(i - 1, 0)) + Heading(Math.Min(i, path.Length - 2)));
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            rings[i] = Ellipse(
                path[i].AsVector3(),
                across * path[i].W,
                Vector3.Cross(heading, across) * path[i].W,
                sides
            );
        }
        return rings;

        Vector3 Heading(int i) => Vector3.Normalize(path[i + 1].AsVector3() - path[i].AsVector3());
    }

    /// <summary>Corners start half a step round, so that four sides make an upright square.</summary>
    public static Vector3[] Ellipse(Vector3 centre, Vector3 across, Vector3 up, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
                .Select(turn => centre + across * turn.Sin - up * turn.Cos),
        ];
}

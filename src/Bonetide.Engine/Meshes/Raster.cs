using System.Buffers;

namespace Bonetide.Engine;

/// <summary>A square of depth-tested samples that flat triangles are drawn into on the CPU.</summary>
internal sealed class Raster(int size) : IDisposable
{
    private const float Far = float.MaxValue;
    private const int CreaseSamples = 3;
    private const float CreaseShade = 0.45f;

    // XYZ is the colour and W the depth, in samples.
    private readonly Vector4[] _samples = ArrayPool<Vector4>.Shared.Rent(size * size);
    private int _covered;

    public int Size => size;
    public float CoveredShare => _covered / (float)(size * size);

    public void Dispose() => ArrayPool<Vector4>.Shared.Return(_samples);

    public void Clear()
    {
        Array.Fill(_samples, new Vector4(0, 0, 0, Far), 0, size * size);
        _covered = 0;
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 color)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(normal.Z) < 1e-4f)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = First(min.Y); y < First(max.Y); y++)
        {
            var line = y + 0.5f;
            var (left, right) = (max.X, min.X);
            Cross(a, b, line, ref left, ref right);
            Cross(b, c, line, ref left, ref right);
            Cross(c, a, line, ref left, ref right);
            for (int x = First(left), end = First(right); x < end; x++)
            {
                var depth = a.Z - (normal.X * (x + 0.5f - a.X) + normal.Y * (line - a.Y)) / normal.Z;
                ref var sample = ref _samples[y * size + x];
                if (depth >= sample.W)
                    continue;
                _covered += sample.W == Far ? 1 : 0;
                sample = new Vector4(color, depth);
            }
        }
    }

    /// <summary>Averages blocks of samples into premultiplied pixels, shading whatever lies just behind a nearer part.</summary>
    public Vector4[] Resolve(int samplesPerSide)
    {
        var side = size / samplesPerSide;
        var pixels = new Vector4[side * side];
        for (var y = CreaseSamples; y < size - CreaseSamples; y++)
        for (var x = CreaseSamples; x < size - CreaseSamples; x++)
        {
            var i = y * size + x;
            if (_samples[i].W == Far)
                continue;
            var hollow = MathF.Max(Hollow(i, CreaseSamples), Hollow(i, CreaseSamples * size));
            var shade = 1 - CreaseShade * Math.Clamp((hollow - CreaseSamples) / (3 * CreaseSamples), 0, 1);
            pixels[y / samplesPerSide * side + x / samplesPerSide] +=
                new Vector4(_samples[i].AsVector3() * shade, 1) / (samplesPerSide * samplesPerSide);
        }
        return pixels;
    }

    // How far a sample lies behind the line between two neighbours: 0 on a plane, however steep.
    private float Hollow(int i, int step)
    {
        var (before, here, after) = (_samples[i - step].W, _samples[i].W, _samples[i + step].W);
        return before == Far || after == Far ? 0 : 2 * here - before - after;
    }

    private int First(float coordinate) => Math.Clamp((int)MathF.Ceiling(coordinate - 0.5f), 0, size);

    private static void Cross(Vector3 from, Vector3 to, float line, ref float left, ref float right)
    {
        // Both triangles on an edge must compute the very same crossing, or the seam shows.
        if (from.Y > to.Y)
            (from, to) = (to, from);
        if (line < from.Y || line >= to.Y)
            return;
        var x = from.X + (line - from.Y) / (to.Y - from.Y) * (to.X - from.X);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }
}

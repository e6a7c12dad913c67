/*
 * Paints in two stages that meet in _coverage. CoverInside or CoverAlong writes how much of each
 * pixel a shape covers and returns the area touched; Apply then blends a brush over that area, or
 * erases from it, and sets the coverage back to zero. The buffer serves one shape after another,
 * so each cover step must be followed by Apply with the area it returned. Shapes arrive in the
 * painter's own units and are scaled to pixels first. The public drawing methods return the
 * painter, so calls chain and later shapes lie over earlier ones.
 */
using System.Runtime.CompilerServices;

namespace Bonetide.Engine;

/// <summary>Paints smooth-edged shapes into the pixels of a sprite, in units of its own with Y down.</summary>
public sealed class Painter(int width, int height, float pixelsPerUnit)
{
    private const int SamplesPerRow = 5;
    private const float Negligible = 0.002f;

    private readonly float[] _coverage = new float[width * height];
    private readonly List<float> _crossings = [];

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>A sprite that is painted when first needed, on a sheet <paramref name="units"/> wide.</summary>
    public static Sprite Sprite(string key, int width, int height, float units, Action<Painter> paint) =>
        new(key, width, height, () => Paint(width, height, units, paint));

    public static uint[] Paint(int width, int height, float units, Action<Painter> paint)
    {
        // The width sets the scale for both axes: 200 by 100 pixels at 100 units gives 2 pixels a
        // unit and a sheet 50 units high.
        var painter = new Painter(width, height, width / units);
        paint(painter);
        return painter.Pixels;
    }

    /// <summary>Fills a shape, white unless told otherwise; a chain inside another makes a hole.</summary>
    public Painter Fill(Outline shape, Brush? brush = null) => Apply(CoverInside(shape), brush ?? Brush.White);

    /// <summary>Draws along a shape with a round pen.</summary>
    public Painter Stroke(Outline shape, float thickness, Brush? brush = null) =>
        Apply(CoverAlong(shape, thickness), brush ?? Brush.White);

    public Painter Erase(Outline shape) => Apply(CoverInside(shape), null);

    public Painter EraseStroke(Outline shape, float thickness) => Apply(CoverAlong(shape, thickness), null);

    private Rect CoverInside(Outline shape)
    {
        var chains = InPixels(shape);
        var area = Around(chains.SelectMany(chain => chain), 1);
        if (area.IsEmpty)
            return area;
        // Five scanlines cross each pixel row, at 0.1, 0.3, 0.5, 0.7 and 0.9 of its height, and
        // each is worth a fifth of the coverage.
        for (var sample = (int)area.Y * SamplesPerRow; sample < area.Max.Y * SamplesPerRow; sample++)
        {
            FindCrossings(chains, (sample + 0.5f) / SamplesPerRow);
            var row = _coverage.AsSpan(sample / SamplesPerRow * width, width);
            // Sorted crossings pair up as way in and way out, which is why an inner chain leaves a
            // hole.
            for (var i = 0; i + 1 < _crossings.Count; i += 2)
            {
                // Only the change in coverage is noted here; the rows are summed below.
                AddStep(row, _crossings[i], 1f / SamplesPerRow);
                AddStep(row, _crossings[i + 1], -1f / SamplesPerRow);
            }
        }
        // The running sum turns changes into coverage: a scanline inside from 2.25 to 4 notes
        // 0.15, 0.05 and -0.2 in columns 2 to 4, which sum to 0.15, 0.2 and 0.
        for (var y = (int)area.Y; y < area.Max.Y; y++)
        {
            var sum = 0f;
            foreach (ref var coverage in _coverage.AsSpan(y * width + (int)area.X, (int)area.Width))
                coverage = sum += coverage;
        }
        return area;
    }

    private static void AddStep(Span<float> row, float x, float amount)
    {
        // A crossing left of the sheet moves to its edge, so that the inside still counts from
        // column 0; steps past the right end are dropped, as no pixel there needs them.
        x = MathF.Max(x, 0);
        var column = (int)x;
        if (column < row.Length)
            row[column] += amount * (1 - (x - column));
        if (column + 1 < row.Length)
            row[column + 1] += amount * (x - column);
    }

    private void FindCrossings(List<List<Vector2>> chains, float y)
    {
        _crossings.Clear();
        foreach (var chain in chains)
        {
            // Starting from the last point adds the closing side, so a fill needs no Z.
            var from = chain[^1];
            foreach (var to in chain)
            {
                // Counting only one end of an edge as on the line keeps a corner passed through
                // from being counted twice, and it leaves out level edges, which would divide by
                // zero.
                if (from.Y <= y != to.Y <= y)
                    _crossings.Add(from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y));
                from = to;
            }
        }
        _crossings.Sort();
    }

    private Rect CoverAlong(Outline shape, float thickness)
    {
        var chains = InPixels(shape);
        // Reaches half a pixel past the pen's edge, so that coverage fades from 1 to 0 over one
        // pixel centred on that edge.
        var reach = thickness * pixelsPerUnit / 2 + 0.5f;
        foreach (var (from, to) in chains.SelectMany(chain => chain.Zip(chain.Skip(1))))
        {
            var (area, line) = (Around([from, to], reach), to - from);
            for (var y = (int)area.Y; y < area.Max.Y; y++)
            {
                for (var x = (int)area.X; x < area.Max.X; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f) - from;
                    // Clamping to the ends of the piece makes them round, and the small floor lets
                    // a piece of no length draw a dot.
                    var along = Maths.Clamp01(Vector2.Dot(point, line) / MathF.Max(line.LengthSquared(), 1e-6f));
                    ref var coverage = ref _coverage[y * width + x];
                    // The larger value wins, so that pieces overlapping at a joint do not add up.
                    // Deep inside a thick line it exceeds 1.
                    coverage = MathF.Max(coverage, reach - (point - line * along).Length());
                }
            }
        }
        return Around(chains.SelectMany(chain => chain), reach);
    }

    /// <summary>Lays the brush, or with none an eraser, over what was covered, and clears the coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // The title picture is painted before the runtime has warmed up.
    private Painter Apply(Rect area, Brush? brush)
    {
        var (left, right) = ((int)area.X, (int)area.Max.X);
        for (var y = (int)area.Y; y < area.Max.Y; y++)
        {
            var color = Color.Clear;
            var packed = 0u;
            var hasColor = false;
            for (var x = left; x < right; x++)
            {
                var coverage = _coverage[y * width + x];
                // Cleared before the skip below, so that even a negligible remainder does not leak
                // into the next shape.
                _coverage[y * width + x] = 0;
                if (coverage < Negligible)
                    continue;
                ref var pixel = ref Pixels[y * width + x];
                if (brush is null)
                {
                    var below = Color.Unpack(pixel);
                    pixel = below.WithAlpha(below.A * (1 - coverage)).Pack();
                    continue;
                }
                // A brush that is even along rows is asked once, at the row's first covered pixel;
                // others are asked at each one.
                if (!hasColor || !brush.IsEvenAlongRows)
                {
                    color = brush.ColorAt(new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit);
                    (packed, hasColor) = (color.Pack(), true);
                }
                var opacity = color.A * MathF.Min(coverage, 1);
                pixel = opacity > 1 - Negligible ? packed : Over(color, opacity, Color.Unpack(pixel)).Pack();
            }
        }
        return this;
    }

    private static Color Over(Color above, float opacity, Color below)
    {
        // The upper colour weighs by its part of the joint alpha: opacity 0.5 over alpha 0.5 gives
        // 0.75, and a share of 0.5 / 0.75, or two thirds.
        var alpha = opacity + below.A * (1 - opacity);
        return alpha > 0 ? Color.Lerp(below, above, opacity / alpha).WithAlpha(alpha) : below;
    }

    private List<List<Vector2>> InPixels(Outline shape) =>
        shape.Transformed(Matrix3x2.CreateScale(pixelsPerUnit)).Chains;

    /// <summary>The whole pixels of the sheet within a reach of some points.</summary>
    private Rect Around(IEnumerable<Vector2> points, float reach)
    {
        // Truncating goes towards zero, so the reach has a spare pixel to keep the far edge in.
        // The cut to the sheet keeps buffer indexes in range, and an outline without points makes
        // Aggregate throw.
        var min = Vector2.Truncate(points.Aggregate(Vector2.Min) - new Vector2(reach + 1));
        var max = Vector2.Truncate(points.Aggregate(Vector2.Max) + new Vector2(reach + 1));
        return Rect.Between(min, max).Intersect(new Rect(0, 0, width, height));
    }
}

/*
 * Draws a posed shape into an icon's packed pixels on the CPU. When the sprite asks for its
 * pixels, Draw fills a Raster at twice the icon's width and height, giving each face one flat
 * colour from Lit. Raster.Resolve then averages the samples into premultiplied pixels, and
 * Outlined inks the silhouette and packs the result. The camera looks along +Z without
 * perspective, so a smaller Z is nearer and only faces whose normal has a negative Z are drawn.
 */
namespace Bonetide.Engine;

/// <summary>Draws a shape as a lit, outlined icon that fills its square. It needs no window.</summary>
public static class IconRenderer
{
    public const int DefaultSize = 160;

    private const int SamplesPerSide = 2;
    private const float MarginShare = 0.055f;
    private const float OutlineShare = 0.016f;

    // A round thing that touches all four sides looks far heavier than a thin one across the diagonal.
    private const float MaxCoveredShare = 0.5f;

    private static readonly Vector3 Ink = new(0.09f, 0.07f, 0.06f);
    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.45f, 0.66f, -0.64f));
    private static readonly Vector3 RimLight = Vector3.Normalize(new(0.85f, 0.1f, 0.1f));
    private static readonly Vector3 Highlight = Vector3.Normalize(KeyLight - Vector3.UnitZ);

    /// <summary>A shape seen from in front (+Z), a little to the side and above.</summary>
    public static Shape ThreeQuarter(Shape shape, float yaw = 30, float tilt = 22) => shape.Yaw(180 + yaw).Pitch(-tilt);

    /// <summary>A sprite, drawn when first needed, of a shape that is already turned for a camera looking along +Z.</summary>
    public static Sprite Icon(string key, Func<Shape> posed, int size = DefaultSize) =>
        new(key, size, size, () => Draw(posed(), size));

    private static uint[] Draw(Shape posed, int size)
    {
        using var raster = new Raster(size * SamplesPerSide);
        var visible = posed.Faces.Where(face => face.Normal.Z < 0).ToList();
        if (visible.Count == 0)
            return new uint[size * size];

        // Fits the longer side of the bounds into 0.89 of the square: a shape 2 m wide and 1 m
        // high gets 0.445 per metre.
        var scale = (1 - 2 * MarginShare) / MathF.Max(posed.Size.X, posed.Size.Y);
        Fill(scale);
        var covered = raster.CoveredShare;
        // Area grows with the square of the scale, hence the root. A disc first covers about 0.62,
        // so it is drawn again at about 0.9 of its scale.
        if (covered > MaxCoveredShare)
            Fill(scale * MathF.Sqrt(MaxCoveredShare / covered));
        return Outlined(raster.Resolve(SamplesPerSide), size);

        void Fill(float sharePerMetre)
        {
            // Y is negated because rows run downward. Z takes the same scale, since Raster.Resolve
            // measures creases by depth in samples.
            var factor = new Vector3(1, -1, 1) * sharePerMetre * raster.Size;
            var offset = new Vector3(raster.Size / 2f) - posed.Center * factor;
            raster.Clear();
            foreach (var face in visible)
                raster.Triangle(
                    face.A * factor + offset,
                    face.B * factor + offset,
                    face.C * factor + offset,
                    Lit(face)
                );
        }
    }

    private static Vector3 Lit(Face face)
    {
        var normal = face.Normal;
        var light =
            Vector3.Lerp(new(0.46f, 0.42f, 0.44f), new(0.62f, 0.65f, 0.72f), normal.Y / 2 + 0.5f)
            + new Vector3(0.66f, 0.61f, 0.52f) * MathF.Max(Vector3.Dot(normal, KeyLight), 0)
            + new Vector3(0.14f, 0.19f, 0.26f) * MathF.Max(Vector3.Dot(normal, RimLight), 0);
        // Highlight lies halfway between the key light and the viewer, so only faces turned close
        // to it gleam.
        var gleam = 0.09f * MathF.Pow(MathF.Max(Vector3.Dot(normal, Highlight), 0), 24);
        return Vector3.Min(
            new Vector3(face.Color.R, face.Color.G, face.Color.B) * light + new Vector3(gleam),
            Vector3.One
        );
    }

    private static uint[] Outlined(Vector4[] premultiplied, int size)
    {
        var width = size * OutlineShare;
        var reach = (int)MathF.Ceiling(width);
        var ink = new float[size * size];
        // Staying reach pixels inside the edge keeps the neighbours read by IsBorder and the
        // square written by Stamp within the arrays.
        for (var y = reach; y < size - reach; y++)
        for (var x = reach; x < size - reach; x++)
            if (IsBorder(y * size + x))
                Stamp(y * size + x);

        var picture = new uint[size * size];
        for (var i = 0; i < ink.Length; i++)
        {
            var pixel = premultiplied[i] + new Vector4(Ink, 1) * ink[i] * (1 - premultiplied[i].W);
            // Clear pixels carry the ink's colour, so that filtering leaves no fringe.
            var straight = pixel.W > 0 ? pixel.AsVector3() / pixel.W : Ink;
            picture[i] = new Color(straight.X, straight.Y, straight.Z, pixel.W).Pack();
        }
        return picture;

        // Four covered samples of a quarter each add up to exactly 1, so the product drops below 1
        // only where this pixel or a direct neighbour is partly clear.
        bool IsBorder(int i) =>
            premultiplied[i].W > 0
            && premultiplied[i].W
                * premultiplied[i - 1].W
                * premultiplied[i + 1].W
                * premultiplied[i - size].W
                * premultiplied[i + size].W
                < 1;

        void Stamp(int centre)
        {
            for (var dy = -reach; dy <= reach; dy++)
            for (var dx = -reach; dx <= reach; dx++)
            {
                ref var strength = ref ink[centre + dy * size + dx];
                // Ink fades over the last pixel: at size 160 the width is 2.56, so a fully covered
                // centre gives 1 at distance 2 and 0.56 at distance 3. Taking the maximum keeps
                // overlapping stamps from adding up.
                strength = MathF.Max(
                    strength,
                    MathF.Min(width + premultiplied[centre].W - MathF.Sqrt(dx * dx + dy * dy), 1)
                );
            }
        }
    }
}

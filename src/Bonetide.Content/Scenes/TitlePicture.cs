/*
 * Paints the title picture from code, back to front: sky, sea, island, then the dark shore closest
 * to the viewer. Each layer covers part of the one before, so the order of the calls in Paint
 * matters. Coordinates are sheet units with y growing downwards, and all layers are placed around
 * the shared Horizon and SunX. Palms, near and far, come from PaintPalm, which shapes trunk and
 * fronds with Ribbon.
 */
using static Bonetide.Engine.Outline;

namespace Bonetide.Content;

/// <summary>The island at dusk, with the ribs of something large in the shallows, on a sheet of 160 by 90.</summary>
public static class TitlePicture
{
    /// <summary>
    /// The sky's gradient ends here and the sea's begins. The outlines of the island are written as
    /// plain numbers around 60, so they do not follow a change of this value.
    /// </summary>
    private const float Horizon = 60;
    /// <summary>
    /// Shared by the sun, its halo and the path of glints on the water, which keeps the reflection
    /// under the sun. The clouds have fixed places.
    /// </summary>
    private const float SunX = 72;

    /// <summary>
    /// 1600 pixels across 160 units makes ten pixels to a unit, so a star of radius 0.07 is little
    /// more than one pixel wide.
    /// </summary>
    public static Sprite Sprite { get; } = Painter.Sprite("title", 1600, 900, 160, Paint);

    private static Color Night => Color.Hex(0x150F26);

    private static void Paint(Painter painter)
    {
        // The fixed seed gives the same stars and glints at each run. Sky and sea draw from one
        // sequence, so another star, or another draw per star, also moves the glints.
        var random = new Random(7);
        PaintSky(painter, random);
        PaintSea(painter, random);
        PaintIsland(painter);
        PaintShore(painter);
    }

    private static void PaintSky(Painter painter, Random random)
    {
        Color[] dusk =
        [
            Color.Hex(0x1B2050),
            Color.Hex(0x40306C),
            Color.Hex(0x93466F),
            Color.Hex(0xE8714F),
            Color.Hex(0xFFBE6A),
        ];
        // Reaches one unit below the horizon, so that no seam shows where the sea is painted over
        // it.
        painter.Fill(Box(0, 0, 160, Horizon + 1), Brush.Vertical(0, Horizon, dusk));
        for (var star = 0; star < 70; star++)
        {
            // Drawn before the circle because the height also sets the opacity: 0.9 at the top,
            // about 0.03 at y 28, so the stars fade out towards the glow.
            var y = 28 * random.NextSingle();
            painter.Fill(
                Circle(160 * random.NextSingle(), y, 0.07f + 0.09f * random.NextSingle()),
                Color.White.WithAlpha(0.9f - y / 32)
            );
        }
        var halo = Color.Hex(0xFFE2A0);
        // The sun's disc spans y 46 to 64 and the halo goes down to 81. The sea is painted
        // afterwards and hides what lies below 60, which makes the sun look half set.
        painter
            .Fill(
                Circle(SunX, 55, 26),
                Brush.Radial(
                    SunX,
                    55,
                    26,
                    halo.WithAlpha(0.9f),
                    halo.WithAlpha(0.45f),
                    halo.WithAlpha(0.13f),
                    halo.WithAlpha(0)
                )
            )
            .Fill(Circle(SunX, 55, 9), Brush.Vertical(46, Horizon, Color.Hex(0xFFF8DA), Color.Hex(0xFFDF94)))
            .Fill(
                "M30 44 39 41 47 41.5 52 39.5 66 43.5 50 44.6 M84 38 93 35 101 36 106 34.5 120 38 102 39",
                Color.Hex(0xFFAD80, 0.55f)
            )
            .Fill(
                "M55 51.5 63 50 74 51.4 64 52.2 M124 30 134 27 141 28 156 30.5 138 31.2 M78 47.5 86 45.6 98 47.6 87 48.3",
                Color.Hex(0xD9656A, 0.55f)
            )
            .Stroke(
                "M88 43 Q89.3 41.6 90.4 43.2 Q91.6 41.8 92.8 42.6 M95 40.4 Q96 39.4 96.8 40.6 Q97.7 39.6 98.6 40.2",
                0.22f,
                Night
            );
    }

    private static void PaintSea(Painter painter, Random random)
    {
        painter.Fill(
            Box(0, Horizon, 160, 90 - Horizon),
            Brush.Vertical(
                Horizon,
                90,
                Color.Hex(0xB8626A),
                Color.Hex(0x4A4577),
                Color.Hex(0x233760),
                Color.Hex(0x162443)
            )
        );
        for (var glint = 0; glint < 170; glint++)
        {
            // The product of two rolls averages a quarter, so glints crowd near the horizon. Zero
            // is the horizon and one is closest to the viewer, where glints are longer, thicker
            // and spread wider.
            var nearness = random.NextSingle() * random.NextSingle();
            // Even glints, 85 of the 170, lie in the sun's path, which widens from 13 units at the
            // horizon towards 35 in front. The others scatter over the full width. Both cases take
            // one roll for x, so the choice does not shift the later rolls.
            var isInSunPath = glint % 2 == 0;
            var x = isInSunPath
                ? SunX + (random.NextSingle() - 0.5f) * (13 + 22 * nearness)
                : 160 * random.NextSingle();
            var (y, half) = (Horizon + 0.4f + 24 * nearness, 1.5f + (2 + 4 * nearness) * random.NextSingle());
            var thickness = 0.12f + 0.3f * nearness;
            painter.Fill(
                Polygon(new(x - half, y), new(x, y - thickness), new(x + half, y), new(x, y + thickness)),
                isInSunPath ? Color.Hex(0xFFD98E, 0.85f - 0.7f * nearness) : Color.Hex(0xF0A08C, 0.2f)
            );
        }
    }

    private static void PaintIsland(Painter painter)
    {
        // The dark silhouette has to come before the lighter facets laid on it, and the glow
        // before the flame. Facets reuse corners of the silhouette: the peak at 127 35 stands in
        // three outlines, and moving it means changing all three.
        painter
            .Fill("M14 60.2 22 57 27 57.6 32 55.4 42 60.2", Color.Hex(0x8A4A6C))
            .Fill("M88 63 160 63 160 70 136 71.5 120 68 100 66", Night.WithAlpha(0.3f))
            .Fill(
                "M87 63 98 59 106 57 114 47 119 45.5 127 35 134 42 139 41 149 52 160 54 160 64.5 120 65",
                Color.Hex(0x33244B)
            )
            .Fill("M127 35 125 47 117 55 106 57 114 47 119 45.5 M139 41 137 50 131 54 134 42", Color.Hex(0x74405F))
            .Fill("M127 35 131 54 122 60 117 55 125 47 M98 59 106 57 117 55 108 61", Color.Hex(0x4A2E55))
            .Fill("M87 63 98 61.4 120 63 160 62.6 160 64.5 120 65", Color.Hex(0x94596A))
            .Fill(
                Circle(112, 61.5f, 5),
                Brush.Radial(
                    112,
                    61.5f,
                    5,
                    Color.Hex(0xFFA040, 0.8f),
                    Color.Hex(0xFF8030, 0.2f),
                    Color.Hex(0xFF8030, 0)
                )
            )
            .Fill("M111.2 62.4 111.5 61.2 112 60.2 112.8 61.6 112.7 62.4", Color.Hex(0xFFE9A0));
        PaintPalm(painter, new Vector2(100, 61), new Vector2(97, 52), 4.4f, Color.Hex(0x2B1E42));
        PaintPalm(painter, new Vector2(103, 60), new Vector2(104.5f, 50), 4.6f, Color.Hex(0x2B1E42));
    }

    private static void PaintShore(Painter painter)
    {
        for (var rib = 0; rib < 5; rib++)
        {
            // The scale stands on the left and so applies first, around the rib's foot at 0 0; the
            // other way round it would shrink the offset too. Ribs shrink from 1 to 0.44 and their
            // spacing from 7.15 to 5.05 units, so the row recedes to the left.
            var place =
                Matrix3x2.CreateScale(1 - rib * 0.14f)
                * Matrix3x2.CreateTranslation(148 - rib * (7.5f - rib * 0.35f), 86 - rib * 1.3f);
            // The gradient is in sheet units, not in the rib's own. It suits the largest rib,
            // whose tip is at 86 - 24 = 62; smaller ribs start further down the gradient.
            painter
                .Fill(
                    ((Outline)"M0 0 C4 -10 1 -19 -8 -24 C4 -21 9 -11 3.6 0").Transformed(place),
                    Brush.Vertical(62, 87, Color.Hex(0xF0CDB0), Color.Hex(0x6B5A78))
                )
                .Stroke(((Outline)"M-2.5 0.1 6 0.1").Transformed(place), 0.3f, Color.Hex(0xC9B6C8, 0.5f));
        }
        painter.Fill("M0 70 6 69 10 73 16 74.6 26 78.6 37 84 44 90 0 90", Night);
        PaintPalm(painter, new Vector2(9, 76), new Vector2(19, 35), 18, Night);
        PaintPalm(painter, new Vector2(17, 79), new Vector2(34, 55), 11.5f, Night);
    }

    /// <summary>
    /// Every size is a share of reach, so one shape serves the small palms on the island and the
    /// large ones in front. With a reach of 18 the trunk's half width goes from 1.35 at the foot to
    /// 0.63 at the crown.
    /// </summary>
    private static void PaintPalm(Painter painter, Vector2 foot, Vector2 crown, float reach, Color color)
    {
        // Straight above the foot at half the height, so the trunk leaves the ground upright and
        // then leans towards the crown.
        var knee = new Vector2(foot.X, (foot.Y + crown.Y) / 2);
        painter.Fill(Ribbon(foot, knee, crown, t => reach * (0.075f - 0.04f * t)), color);
        painter.Fill(Circle(crown.X, crown.Y, reach * 0.11f), color);
        foreach (var degrees in (float[])[-118, -82, -48, -16, 22, 56, 88, 122])
        {
            // Degrees count from straight up, positive to the right, hence the minus before the
            // cosine.
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            var heading = new Vector2(sin, -cos) * reach;
            // The tip is lowered and the arch below is raised, each by a share of reach, so that
            // the frond rises from the crown and then droops.
            var tip = crown + heading * new Vector2(1, 0.85f) + new Vector2(0, reach * 0.3f);
            var arch = crown + heading * 0.55f - new Vector2(0, reach * 0.22f);
            // The sine brings the width to zero at both ends. The remainder of t * 9 climbs and
            // drops nine times along the way, which gives the frond its ragged teeth.
            painter.Fill(
                Ribbon(crown, arch, tip, t => reach * MathF.Sin(t * MathF.PI) * (0.045f + 0.06f * (t * 9 % 1))),
                color
            );
        }
    }

    /// <summary>A band along a curve, as far to each side as <paramref name="halfWidth"/> says for each share of the way.</summary>
    private static Outline Ribbon(Vector2 from, Vector2 control, Vector2 to, Func<float, float> halfWidth)
    {
        // 55 points make 54 steps, six for each of a frond's nine teeth. Fewer would blur them.
        var shares = Enumerable.Range(0, 55).Select(step => step / 54f).ToList();
        // Goes out along one side and back along the other, so the 110 points form one closed
        // outline that does not cross itself between the sides.
        return Polygon([.. shares.Select(t => Edge(t, 1)), .. shares.Select(t => Edge(1 - t, -1))]);

        Vector2 Edge(float t, float side)
        {
            // The point between a and b lies on the quadratic curve, and b - a points along it.
            // The control must differ from both ends, or the direction there has no length and
            // normalizing it gives NaN.
            var (a, b) = (Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t));
            var heading = Vector2.Normalize(b - a);
            return Vector2.Lerp(a, b, t) + new Vector2(-heading.Y, heading.X) * side * halfWidth(t);
        }
    }
}

using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The red that covers the screen when the player is hit or close to death.</summary>
public static class ScreenEffects
{
    private const int BloodWidth = 320;
    private const int BloodHeight = 180;

    private static readonly Sprite BloodStains = new("blood_overlay", BloodWidth, BloodHeight, PaintBlood);

    public static BloodEffectView Blood() =>
        View<BloodEffectView>(view => view.Image = new Image(BloodStains) { Alpha = 0 });

    public static ReceiveDamageView Flash() =>
        View<ReceiveDamageView>(view =>
        {
            view.ColorTo = Color.Hex(0xD01818, 0.85f);
            view.ColorFrom = view.ColorTo.WithAlpha(0);
            view.DurationIn = 0.06f;
            view.DurationOut = 0.35f;
            return view.Image = Vignette(view.ColorFrom);
        });

    // A ragged frame, darkest in the corners, that leaves the middle clear to fight in and the bars readable.
    private static uint[] PaintBlood()
    {
        var pixels = new uint[BloodWidth * BloodHeight];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2((i % BloodWidth + 0.5f) / BloodWidth, (i / BloodWidth + 0.5f) / BloodHeight);
            var fromCentre = (point * 2 - Vector2.One).Length();
            var depth = fromCentre + 0.3f * (Perlin.Fractal(point.X * 11, point.Y * 6.2f, 3) - 0.5f);
            var color = Color.Lerp(Color.Hex(0xD40F14), Color.Hex(0x8C0008), Maths.InverseLerp(0.8f, 1.4f, depth));
            var overBars = Maths.Lerp(0.3f, 1, Maths.SmoothStep(0.2f, 0.5f, point.Length()));
            pixels[i] = color.WithAlpha(0.85f * overBars * Maths.SmoothStep(0.55f, 1.25f, depth)).Pack();
        }
        return pixels;
    }
}

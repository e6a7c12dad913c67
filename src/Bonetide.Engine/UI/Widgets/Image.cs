/*
 * Draws a sprite or a plain colour as a clockwise sector, a sliced border sprite or a whole
 * rectangle. Draw fits the rectangle first, then cuts it by FillAmount and passes the result to
 * ImageGeometry.
 */
namespace Bonetide.Engine;

/// <summary>A sprite, or without one a plain colour, drawn behind the widget's children.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get;
        // NaN fails the comparison and so becomes 0 instead of reaching the geometry.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Color.A <= 0 || (Sprite is null && Fit != ImageFit.Stretch))
            return;
        var rect = FittedRect();
        if (FillMode == FillMode.Clockwise && FillAmount < 1)
            ImageGeometry.AddSector(list, state, this, rect);
        else if (Sprite is { Border: > 0 })
            ImageGeometry.AddSliced(list, state, this, Sprite, rect, FilledPart(rect));
        else
            ImageGeometry.AddWhole(list, state, this, rect, FilledPart(rect.Intersect(LocalRect)));
    }

    private Rect FittedRect()
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
            return LocalRect;
        var size = new Vector2(Sprite.Width, Sprite.Height);
        var ratio = Rect.Size / size;
        // A 100 by 50 sprite in a 200 by 200 widget has ratios 2 and 4: Contain gives 200 by 100,
        // Cover 400 by 200.
        size *= Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        // Under Cover the offset can be negative; for a whole sprite, Draw cuts the overhang by
        // intersecting with LocalRect.
        return new Rect((Rect.Size - size) / 2, size);
    }

    private Rect FilledPart(Rect rect)
    {
        // A share of 0.25 over a width of 200 leaves 150 empty, inset from the side the fill grows
        // towards.
        var empty = rect.Size * (1 - FillAmount);
        return rect.Inset(
            FillMode switch
            {
                FillMode.RightToLeft => new Edges(empty.X, 0, 0, 0),
                FillMode.BottomToTop => new Edges(0, empty.Y, 0, 0),
                FillMode.TopToBottom => new Edges(0, 0, 0, empty.Y),
                _ => new Edges(0, 0, empty.X, 0),
            }
        );
    }
}

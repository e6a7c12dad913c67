/*
 * Scrolls content along one axis by shifting its Offset, and keeps a thumb in step. ArrangeContent
 * works out Range and the thumb's size; the Position setter then clamps to that Range and moves
 * both widgets. Wheel, drags and Reveal all go through Position, so the limits hold for each of
 * them.
 */
namespace Bonetide.Engine;

/// <summary>A clipped window on content that may be longer than it, moved by the wheel, a drag or its thumb.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 90;
    private const float ShortestThumb = 48;

    private readonly int _along;
    private readonly Widget _thumb;

    public ScrollView(Widget content, Widget thumb, Axis axis = Axis.Vertical)
    {
        (Content, _thumb, _along) = (content, thumb, (int)axis);
        ClipsChildren = true;
        this.With(content, thumb);
        // Content follows the pointer, so dragging it forwards lowers Position, while dragging the
        // thumb forwards raises it.
        Drag += pointer => Position -= Travel(pointer);
        // Scales thumb travel to content travel: with Range 600 and ThumbRange 150, 10 units of
        // thumb scroll 40. The Max avoids dividing by zero when the thumb fills its track.
        thumb.Drag += pointer => Position += Travel(pointer) * Range / MathF.Max(1, ThumbRange);
    }

    public Widget Content { get; }

    /// <summary>Units scrolled from the start.</summary>
    public float Position
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, Range);
            Content.Offset = Along(-field);
            _thumb.Offset = Along(Range > 0 ? field / Range * ThumbRange : 0);
        }
    }

    /// <summary>The furthest position.</summary>
    public float Range { get; private set; }

    private float ThumbRange => Rect.Size[_along] - _thumb.Rect.Size[_along];

    /// <summary>Scrolls no further than needed to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var rect = widget.ScreenRect;
        var (start, end) = (ToLocal(rect.Min)[_along], ToLocal(rect.Max)[_along]);
        // Goes back by what sticks out before the start, or else forward by what sticks out past
        // the end: in a view 300 long, a widget from 320 to 360 adds 60.
        Position += start < 0 ? start : MathF.Max(0, end - Rect.Size[_along]);
    }

    internal void TurnWheel(float notches) => Position -= notches * UnitsPerNotch;

    protected override Vector2 MeasureContent(float width) => Content.Measure(width);

    protected override void ArrangeContent(Rect area)
    {
        var length = Content.Measure(_along == (int)Axis.Vertical ? area.Width : float.MaxValue)[_along];
        Range = MathF.Max(0, length - area.Size[_along]);
        Content.Arrange(new Rect(area.Min, area.Size + Along(Range)));

        var thumbSize = Rect.Size;
        // The thumb takes the visible share of the track: 300 of 1200 units on a track of 300
        // gives 75.
        thumbSize[_along] = MathF.Max(ShortestThumb, Rect.Size[_along] * area.Size[_along] / MathF.Max(1, length));
        _thumb.Arrange(new Rect(Vector2.Zero, thumbSize));
        _thumb.IgnoresPointer = Range < 1;
        _thumb.Alpha = Range < 1 ? 0 : 1;
        // Must come last: it clamps to the new Range and sets both offsets from the sizes just
        // arranged.
        Position = Position;
    }

    private Vector2 Along(float length) => _along == (int)Axis.Vertical ? new(0, length) : new(length, 0);

    /// <summary>
    /// Converts both ends of the move and subtracts, so that the canvas's scale applies but its
    /// origin cancels out.
    /// </summary>
    private float Travel(PointerEvent pointer) =>
        (ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta))[_along];
}

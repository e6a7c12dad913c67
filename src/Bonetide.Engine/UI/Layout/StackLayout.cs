/*
 * Lays children in a line along one axis. Gather fills _lengths with what the children want, Share
 * stretches or shrinks those lengths to the room, and arranging walks them with a running
 * position. The list runs parallel to Children, with a zero for each floating one, and both passes
 * reuse it, so each has to refill it through Gather or Share before reading.
 */
namespace Bonetide.Engine;

/// <summary>A row or a column. Spare room goes to children that grow; those without a set size give way when it is short.</summary>
public sealed class StackLayout(Axis axis) : Widget
{
    private readonly int _along = (int)axis;
    private readonly List<float> _lengths = [];

    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Align.Start;

    private bool IsRow => axis == Axis.Horizontal;

    protected override Vector2 MeasureContent(float width)
    {
        var length = Gather(width, growersCount: true);
        // A row that is too wide is shrunk before heights are taken, so that each child is
        // measured at the width it will get.
        if (IsRow && length > width)
            Share(new Vector2(width, 0));

        var across = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Floats)
                across = MathF.Max(across, Children[i].Measure(IsRow ? _lengths[i] : width)[1 - _along]);
        }
        return IsRow ? new Vector2(MathF.Min(length, width), across) : new Vector2(across, length);
    }

    protected override void ArrangeContent(Rect area)
    {
        var position = area.Min[_along] + Share(area.Size) * Justify.Lead;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Floats)
                continue;
            Children[i]
                .Arrange(
                    IsRow
                        ? area with
                        {
                            X = position,
                            Width = _lengths[i],
                        }
                        : area with
                        {
                            Y = position,
                            Height = _lengths[i],
                        }
                );
            position += _lengths[i] + Spacing;
        }
    }

    /// <summary>Notes the length each child wants and returns their sum with the gaps.</summary>
    private float Gather(float width, bool growersCount)
    {
        _lengths.Clear();
        // Starts one gap short, since each child that does not float adds one: three children with
        // a spacing of 10 give -10 + 30 = 20 of gaps.
        var total = -Spacing;
        foreach (var child in Children)
        {
            // Growers count as zero when room is shared out, so that their length comes from the
            // spare room alone.
            var length = child.Floats || (child.Growth > 0 && !growersCount) ? 0 : child.Measure(width)[_along];
            _lengths.Add(length);
            total += child.Floats ? 0 : length + Spacing;
        }
        return MathF.Max(0, total);
    }

    /// <summary>Fits the children's lengths to the room and returns what is left of it.</summary>
    private float Share(Vector2 room)
    {
        var spare = room[_along] - Gather(room.X, growersCount: false);
        var totalWeight = 0f;
        for (var i = 0; i < Children.Count; i++)
            totalWeight += Weight(i, spare);
        // With nobody to take the spare room or give way, it goes back to the caller, negative if
        // the children overflow.
        if (totalWeight <= 0)
            return spare;
        // When room is short a child's weight is its own length, read before it is overwritten, so
        // the flexible ones shrink in proportion: 100 and 300 with 80 too little become 80 and
        // 240.
        for (var i = 0; i < Children.Count; i++)
            _lengths[i] = MathF.Max(0, _lengths[i] + spare * Weight(i, spare) / totalWeight);
        return 0;
    }

    private float Weight(int index, float spare)
    {
        var child = Children[index];
        if (spare >= 0)
            return child.Floats ? 0 : child.Growth;
        return (IsRow ? child.Width : child.Height) is null ? _lengths[index] : 0;
    }
}

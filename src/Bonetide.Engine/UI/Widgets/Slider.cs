namespace Bonetide.Engine;

/// <summary>A value in a range, set by pressing or dragging along the widget inside its padding.</summary>
public sealed class Slider : Control
{
    private float _value;

    public Slider()
    {
        PointerDown += Follow;
        Drag += Follow;
    }

    /// <summary>Raised by the player's moves only.</summary>
    public event Action<float>? Changed;

    public Image? Fill { get; init; }

    /// <summary>A child aligned to the left edge, which is moved along.</summary>
    public Widget? Handle { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Maths.Clamp(WholeNumbers ? MathF.Round(_value) : _value, Min, Max);
        set => _value = value;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.Offset = new Vector2(share * LocalRect.Inset(Padding).Width - Handle.Rect.Width / 2, 0);
        base.Draw(list, state);
    }

    private void Follow(PointerEvent pointer)
    {
        var (before, track) = (Value, LocalRect.Inset(Padding));
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.X, track.Max.X, ToLocal(pointer.Position).X));
        if (Value != before)
            Changed?.Invoke(Value);
    }
}

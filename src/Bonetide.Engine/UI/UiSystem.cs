namespace Bonetide.Engine;

/// <summary>Lays out the canvases, hands them the pointer and turns them into a list of things to draw.</summary>
public sealed class UiSystem(InputState input, Device device)
{
    private readonly PointerRouter _pointer = new(input);
    private readonly DrawList _drawList = new();

    /// <summary>Estimates until the host supplies real fonts.</summary>
    public IFontMetrics Font
    {
        get;
        set
        {
            field = value;
            foreach (var label in Canvases.SelectMany(canvas => canvas.Object.GetAllInChildren<Label>(true)))
                label.InvalidateLayout();
        }
    } = new EstimatedFontMetrics();

    /// <summary>The widget that would take a press; none while the pointer is locked.</summary>
    public Widget? Hovered => _pointer.Hovered;
    public Widget? Pressed => _pointer.Pressed;
    public bool IsPointerOverWidget => Hovered is not null;

    /// <summary>The field that the keyboard writes into.</summary>
    public TextField? Focused { get; set; }
    public bool IsTyping => Focused is { IsActiveAndEnabled: true };

    /// <summary>True while a shown screen or popup needs clicks.</summary>
    public bool WantsFreePointer => PointerAskers.Count > 0;

    internal List<Canvas> Canvases { get; } = [];
    internal List<WorldCanvas> WorldCanvases { get; } = [];
    internal HashSet<Widget> PointerAskers { get; } = [];
    internal HashSet<Widget> WorldViewBlockers { get; } = [];
    private readonly List<Rect> _keptClear = [];

    /// <summary>The topmost widget that takes a pointer at a screen position.</summary>
    public Widget? WidgetAt(Vector2 screenPosition)
    {
        Layout();
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Canvases[i].HitTest(screenPosition) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The whole UI as it stands, bottom first. The list is reused by the next call.</summary>
    public DrawList BuildDrawList()
    {
        Layout();
        _drawList.Clear();
        var screen = new DrawState(Matrix3x2.Identity, Color.White, new Rect(Vector2.Zero, device.ScreenSize), 1);
        _keptClear.Clear();
        foreach (var blocker in WorldViewBlockers)
            _keptClear.Add(blocker.LaidOutScreenRect);
        foreach (var canvas in WorldCanvases)
        {
            if (canvas.Project(device.ScreenSize, _keptClear))
                canvas.DrawTree(_drawList, screen);
        }
        foreach (var canvas in Canvases)
            canvas.DrawTree(_drawList, screen with { PixelsPerUnit = canvas.Scale });
        return _drawList;
    }

    internal void Layout()
    {
        foreach (var canvas in Canvases)
            canvas.Layout(device.ScreenSize);
    }

    internal void Step()
    {
        var hit = input.IsPointerLocked ? null : WidgetAt(input.PointerPosition);
        if (input.WasPressed(Key.MouseLeft) && hit != Focused)
            Focused = null;
        _pointer.Step(hit);
    }
}

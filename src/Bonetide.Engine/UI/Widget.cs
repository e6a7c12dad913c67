namespace Bonetide.Engine;

/// <summary>
/// A rectangle of the UI, which makes the scene object it lives on. A plain widget lays its children over one another.
/// Lengths are reference units with Y down; the transform adds a shift (Y up), a scale and a roll about the centre.
/// </summary>
public class Widget : Component
{
    private readonly List<Widget> _children = [];
    private bool _hasChanged = true;
    private bool _needsArranging;
    private float _measuredWidth = float.NaN;
    private Vector2 _measured;

    public Widget() => new SceneObject(GetType().Name).Add(this);

    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerUp;
    public event Action<PointerEvent>? Click;
    public event Action<PointerEvent>? PointerEnter;
    public event Action<PointerEvent>? PointerExit;
    public event Action<PointerEvent>? DragBegin;
    public event Action<PointerEvent>? Drag;
    public event Action<PointerEvent>? DragEnd;

    public Widget? Parent => Object.Parent?.Get<Widget>();

    /// <summary>Whether the widget's object is active. A hidden widget takes no room.</summary>
    public bool Visible
    {
        get => Object.ActiveSelf;
        set => Object.SetActive(value);
    }

    /// <summary>Null takes the width of the room when stretched, and that of the content otherwise.</summary>
    public float? Width
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public float? Height
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public Align AlignX
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public Align AlignY
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public Edges Margin
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The widget's share of the spare room in a row or column.</summary>
    public float Growth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Placed over the whole parent, outside its padding and layout, and adding nothing to its size.</summary>
    public bool Floats
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>A shift from the laid-out place that costs no layout.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The opacity of this widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;
    public bool ClipsChildren { get; set; }

    /// <summary>Takes the pointer even with no listener, so that nothing below gets it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Asks for a free pointer while shown.</summary>
    public bool FreesPointer { get; set; }

    /// <summary>While shown, an in-world view that would cover it on the screen is drawn just below it instead.</summary>
    public bool KeepsWorldViewsOut { get; set; }

    /// <summary>The laid-out place within the parent.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Where the widget is on the screen, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = CurrentToScreen();
            return LocalRect.Transformed(toScreen);
        }
    }

    /// <summary>The shown children as of the last layout.</summary>
    protected internal List<Widget> Children => _children;
    protected internal Rect LocalRect => new(Vector2.Zero, Rect.Size);

    /// <summary>Multiplies the colours of this widget and everything in it.</summary>
    protected virtual Color GroupTint => Color.White;
    protected virtual float GroupScale => 1;

    internal bool HandlesDrag => DragBegin is not null || Drag is not null || DragEnd is not null;
    internal virtual bool AcceptsPresses => true;

    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var (position, scale, rotation) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);
            var matrix = Matrix3x2.CreateScale(scale.X * GroupScale, scale.Y * GroupScale, Rect.Size / 2);
            if (!rotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(rotation.Z, rotation.W), Rect.Size / 2);
            matrix.Translation += Rect.Min + Offset + new Vector2(position.X, -position.Y);
            return matrix;
        }
    }

    /// <summary>Where the widget was put on the screen by the last layout, in pixels.</summary>
    internal Rect LaidOutScreenRect => LocalRect.Transformed(ToScreen);

    private Matrix3x2 ToScreen => Parent is { } parent ? ToParent * parent.ToScreen : ToParent;

    private bool TakesPointer =>
        BlocksPointer || HandlesDrag || (PointerDown ?? PointerUp ?? Click ?? PointerEnter ?? PointerExit) is not null;

    /// <summary>A screen position in this widget's units, from its top left corner.</summary>
    public Vector2 ToLocal(Vector2 screenPosition) =>
        Matrix3x2.Invert(CurrentToScreen(), out var toLocal) ? Vector2.Transform(screenPosition, toLocal) : default;

    /// <summary>Sets <see cref="Offset"/> so that the widget's centre lies at a screen position.</summary>
    public void CenterOn(Vector2 screenPosition)
    {
        if (Parent is { } parent)
            Offset = parent.ToLocal(screenPosition) - Rect.Center;
    }

    /// <summary>The size the widget wants, margin included, when it may be <paramref name="width"/> wide.</summary>
    internal Vector2 Measure(float width)
    {
        if (width == _measuredWidth)
            return _measured;
        var content =
            Width is null || Height is null
                ? MeasureContent(MathF.Max(0, (Width ?? width - Margin.Total.X) - Padding.Total.X)) + Padding.Total
                : default;
        _measuredWidth = width;
        return _measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    internal void Arrange(Rect slot)
    {
        var room = slot.Inset(Margin);
        var size = room.Size;
        if (AlignX != Align.Stretch || AlignY != Align.Stretch)
        {
            var wanted = Vector2.Min(Measure(slot.Width) - Margin.Total, size);
            size = new Vector2(
                AlignX == Align.Stretch ? size.X : wanted.X,
                AlignY == Align.Stretch ? size.Y : wanted.Y
            );
        }
        size = new Vector2(Width ?? size.X, Height ?? size.Y);
        Place(new Rect(room.Min + (room.Size - size) * new Vector2(AlignX.Lead, AlignY.Lead), size));
    }

    internal void Place(Rect rect)
    {
        _needsArranging |= rect.Size != Rect.Size;
        Rect = rect;
        if (!_needsArranging)
            return;
        _needsArranging = false;
        ArrangeContent(LocalRect.Inset(Padding));
        foreach (var child in _children)
        {
            if (child.Floats)
                child.Arrange(LocalRect);
        }
    }

    /// <summary>
    /// Compares the tree with how it was last laid out and says whether it differs. Comparing, rather than listening,
    /// makes a view that is hidden and shown again within a frame cost nothing.
    /// </summary>
    internal bool FindChanges()
    {
        var hasChanged = _hasChanged;
        var count = 0;
        var nodes = Transform.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!nodes[i].Object.ActiveSelf || nodes[i].Object.Get<Widget>() is not { } child)
                continue;
            if (count == _children.Count || _children[count] != child)
            {
                _children.RemoveRange(count, _children.Count - count);
                _children.Add(child);
                hasChanged = true;
            }
            count++;
            hasChanged |= child.FindChanges();
        }
        hasChanged |= count != _children.Count;
        _children.RemoveRange(count, _children.Count - count);

        _hasChanged = false;
        if (hasChanged)
            (_measuredWidth, _needsArranging) = (float.NaN, true);
        return hasChanged;
    }

    internal void DrawTree(DrawList list, DrawState parent)
    {
        var tint = parent.Tint * GroupTint;
        var state = parent with { ToScreen = ToParent * parent.ToScreen, Tint = tint.WithAlpha(tint.A * Alpha) };
        if (state.Tint.A <= 0)
            return;
        Draw(list, state);
        if (ClipsChildren)
            state = state with { Clip = state.Clip.Intersect(LocalRect.Transformed(state.ToScreen)) };
        foreach (var child in _children)
            child.DrawTree(list, state);
    }

    /// <summary>The topmost widget that takes a pointer at a point given in the parent's units.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;
        point = Vector2.Transform(point, toLocal);

        // A button that shrinks under the pointer must not slip away from it.
        var isInside = LocalRect.Contains((point - Rect.Size / 2) * GroupScale + Rect.Size / 2);
        if (ClipsChildren && !isInside)
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }
        return isInside && TakesPointer ? this : null;
    }

    internal void Raise(PointerAction action, PointerEvent pointer)
    {
        var handlers = action switch
        {
            PointerAction.Enter => PointerEnter,
            PointerAction.Exit => PointerExit,
            PointerAction.Down => PointerDown,
            PointerAction.Up => PointerUp,
            PointerAction.Click => Click,
            PointerAction.DragBegin => DragBegin,
            PointerAction.Drag => Drag,
            _ => DragEnd,
        };
        try
        {
            if (IsAlive)
                handlers?.Invoke(pointer);
        }
        catch (Exception exception)
        {
            Log.Error($"{action} on {this}", exception);
        }
    }

    protected override void OnEnable()
    {
        if (FreesPointer)
            App.Ui.PointerAskers.Add(this);
        if (KeepsWorldViewsOut)
            App.Ui.WorldViewBlockers.Add(this);
    }

    protected override void OnDisable()
    {
        App.Ui.PointerAskers.Remove(this);
        App.Ui.WorldViewBlockers.Remove(this);
    }

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in _children)
        {
            if (!child.Floats)
                size = Vector2.Max(size, child.Measure(width));
        }
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in _children)
        {
            if (!child.Floats)
                child.Arrange(area);
        }
    }

    protected virtual void Draw(DrawList list, in DrawState state) { }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void ChangeLayout<T>(ref T slot, T value)
    {
        _hasChanged |= !EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
    }

    protected internal void InvalidateLayout() => _hasChanged = true;

    private Matrix3x2 CurrentToScreen()
    {
        Object.Scene?.App.Ui.Layout();
        return ToScreen;
    }
}

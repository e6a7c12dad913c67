namespace Bonetide.Engine;

/// <summary>The root of a UI tree that covers the window, scaled so that the reference resolution always fits.</summary>
public sealed class Canvas : Widget
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>Canvases draw in rising order of this.</summary>
    public int Order { get; init; }

    /// <summary>Pixels per reference unit.</summary>
    public float Scale { get; private set; } = 1;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(Scale);

    internal void Layout(Vector2 screenSize)
    {
        screenSize = Vector2.Max(screenSize, Vector2.One);
        var ratio = screenSize / ReferenceResolution;
        Scale = MathF.Min(ratio.X, ratio.Y);
        FindChanges();
        Place(new Rect(Vector2.Zero, screenSize / Scale));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var canvases = App.Ui.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        App.Ui.Canvases.Remove(this);
    }
}

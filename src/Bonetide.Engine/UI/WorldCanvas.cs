namespace Bonetide.Engine;

/// <summary>The root of a UI tree that hangs on a scene object and faces the camera; it takes no pointer.</summary>
public sealed class WorldCanvas : Widget
{
    /// <summary>The gap left below a rectangle that a view is pushed under, as a share of the screen's height.</summary>
    private const float ClearanceShare = 0.008f;

    private Matrix3x2 _toScreen;

    /// <summary>How many UI units make a metre at scale 1.</summary>
    public float UnitsPerMetre { get; set; } = 100;

    internal override Matrix3x2 ToParent => _toScreen;

    /// <summary>
    /// Lays the tree out around its point on the screen, and below any of the given screen rectangles that it would cover;
    /// false when no camera has it in front.
    /// </summary>
    internal bool Project(Vector2 screenSize, List<Rect> keptClear)
    {
        if (FindCamera() is not { } camera)
            return false;
        var seen = camera.Transform.InverseTransformDirection(Transform.Position - camera.Transform.Position);
        if (seen.Z < camera.Near)
            return false;

        FindChanges();
        Place(new Rect(Vector2.Zero, Measure(screenSize.X)));
        var pixelsPerMetre = screenSize.Y / (2 * seen.Z * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2));
        _toScreen =
            Matrix3x2.CreateTranslation(Offset - Rect.Size / 2)
            * Matrix3x2.CreateScale(pixelsPerMetre * Transform.WorldScale.Y / UnitsPerMetre)
            * Matrix3x2.CreateTranslation(screenSize / 2 + new Vector2(seen.X, -seen.Y) * pixelsPerMetre);
        _toScreen.M32 += DropBelow(LocalRect.Transformed(_toScreen), keptClear, screenSize.Y * ClearanceShare);
        return true;
    }

    /// <summary>How far down a rectangle must move to cover none of the others, each pass pushing it below one it meets.</summary>
    private static float DropBelow(Rect drawn, List<Rect> keptClear, float clearance)
    {
        var drop = 0f;
        for (var pass = 0; pass < keptClear.Count; pass++)
        {
            var moved = false;
            foreach (var other in keptClear)
            {
                var shifted = drawn with { Y = drawn.Y + drop };
                if (other.IsEmpty || shifted.Intersect(other).IsEmpty)
                    continue;
                drop = other.Max.Y + clearance - drawn.Y;
                moved = true;
            }
            if (!moved)
                break;
        }
        return drop;
    }

    protected override void OnEnable() => App.Ui.WorldCanvases.Add(this);

    protected override void OnDisable() => App.Ui.WorldCanvases.Remove(this);

    private Camera? FindCamera()
    {
        Camera? top = null;
        foreach (var camera in App.Rendering.Cameras)
        {
            if ((camera.CullingMask & 1 << Object.Layer) != 0 && (top is null || camera.Depth >= top.Depth))
                top = camera;
        }
        return top;
    }
}

namespace Bonetide.Engine;

/// <summary>The root of a UI tree that hangs on a scene object and faces the camera; it takes no pointer.</summary>
public sealed class WorldCanvas : Widget
{
    private Matrix3x2 _toScreen;

    /// <summary>How many UI units make a metre at scale 1.</summary>
    public float UnitsPerMetre { get; set; } = 100;

    internal override Matrix3x2 ToParent => _toScreen;

    /// <summary>Lays the tree out around its point on the screen; false when no camera has it in front.</summary>
    internal bool Project(Vector2 screenSize)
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
        return true;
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

namespace Bonetide.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of this.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    protected override void OnEnable() => App.Rendering.Cameras.Add(this);

    protected override void OnDisable() => App.Rendering.Cameras.Remove(this);
}

/*
 * Stays in the rendering world's list of lights while enabled; a render list passes over it unless
 * Intensity and Range are above zero.
 */
namespace Bonetide.Engine;

/// <summary>A point light.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres.</summary>
    public float Range { get; set; } = 8;

    protected override void OnEnable() => App.Rendering.Lights.Add(this);

    protected override void OnDisable() => App.Rendering.Lights.Remove(this);
}

namespace Bonetide.Engine;

/// <summary>Light from far away that shines along its object's forward axis.</summary>
public sealed class SunLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
}

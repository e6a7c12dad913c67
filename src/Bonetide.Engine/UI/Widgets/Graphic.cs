namespace Bonetide.Engine;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;
}

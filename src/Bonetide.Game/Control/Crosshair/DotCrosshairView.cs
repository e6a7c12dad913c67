namespace Bonetide.Game;

/// <summary>The dot in the middle of the screen.</summary>
public sealed class DotCrosshairView : ViewBase
{
    public Image CroshairImage { get; set; } = null!;
    public Color ActiveColor { get; set; }
    public Color PassiveColor { get; set; }

    public void SetColorCrosshair(Color color) => CroshairImage.Color = color;
}

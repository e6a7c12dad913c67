namespace Bonetide.Game;

/// <summary>One colour over the whole screen, for a death to fade through.</summary>
public sealed class DeathFaderView : ViewBase
{
    public Image Image { get; set; } = null!;

    public void SetColor(Color color) => Image.Color = color;
}

namespace Bonetide.Game;

/// <summary>One colour over the whole screen.</summary>
public sealed class BlackView : ViewBase
{
    public Image Image { get; set; } = null!;

    public void SetColor(Color color) => Image.Color = color;
}

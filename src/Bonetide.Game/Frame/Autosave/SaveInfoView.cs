namespace Bonetide.Game;

/// <summary>One line of small print in a corner of the screen.</summary>
public sealed class SaveInfoView : ViewBase
{
    public Label Description { get; set; } = null!;
}

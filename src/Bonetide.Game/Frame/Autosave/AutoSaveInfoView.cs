namespace Bonetide.Game;

/// <summary>The toast that says the game is being saved.</summary>
public sealed class AutoSaveInfoView : ViewBase
{
    public Label Description { get; set; } = null!;
}

namespace Bonetide.Game;

/// <summary>A banner that says the shelter is under attack.</summary>
public sealed class HouseAttackedInfoView : ViewAnimateBase
{
    public Label Message { get; set; } = null!;
}

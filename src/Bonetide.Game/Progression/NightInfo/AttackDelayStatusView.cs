namespace Bonetide.Game;

/// <summary>The status icon that counts down to the coming night attack.</summary>
public sealed class AttackDelayStatusView : ViewBase
{
    public CountdownText TimeText { get; set; } = null!;
    public Image FillImage { get; set; } = null!;
}

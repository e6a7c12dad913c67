namespace Bonetide.Game;

/// <summary>The HUD's one slot for cards.</summary>
public sealed class NotificationContainerView : ViewBase
{
    public Transform Container { get; set; } = null!;
}

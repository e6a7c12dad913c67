namespace Bonetide.Game;

/// <summary>The HUD layer that holds the resource toasts and the numbers floating up from them.</summary>
public sealed class ResourceMessagesView : ViewBase
{
    public Transform ContainerContent { get; set; } = null!;
    public Widget ContainerFloatings { get; set; } = null!;
}

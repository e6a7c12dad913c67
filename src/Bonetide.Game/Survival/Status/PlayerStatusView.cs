/*
 * Gives the status icons their parent and lets callers scale or move the row.
 */
namespace Bonetide.Game;

/// <summary>The HUD's row of status icons.</summary>
public sealed class PlayerStatusView : ViewBase
{
    public Transform ViewsContainer { get; set; } = null!;

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    /// <summary>
    /// Shifts from the present position, so repeated calls add up.
    /// </summary>
    public void SetYDistance(Vector3 distance) => Transform.Position += distance;
}

/*
 * Supplies the button that RotateButtonViewController listens to and lights.
 */
namespace Bonetide.Game;

/// <summary>The rotate button.</summary>
public sealed class RotateButtonView : ViewBase, IActionButtonView
{
    public ActionButton Button { get; set; } = null!;
}

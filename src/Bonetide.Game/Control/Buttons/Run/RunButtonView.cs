/*
 * Carries the button that switches running on and off.
 */
namespace Bonetide.Game;

/// <summary>The run button.</summary>
public sealed class RunButtonView : ViewBase, IActionButtonView
{
    public ActionButton Button { get; set; } = null!;
}

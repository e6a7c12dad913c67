/*
 * Carries the button that tries a jump when pressed.
 */
namespace Bonetide.Game;

/// <summary>The jump button.</summary>
public sealed class JumpButtonView : ViewAnimateBase, IActionButtonView
{
    public ActionButton Button { get; set; } = null!;
}

/*
 * Carries the button whose presses toggle the player's aiming.
 */
namespace Bonetide.Game;

/// <summary>The aim button.</summary>
public sealed class AimButtonView : ViewBase, IActionButtonView
{
    public ActionButton Button { get; set; } = null!;
}

/*
 * Carries the button through which a held attack starts and ends.
 */
namespace Bonetide.Game;

/// <summary>The attack button.</summary>
public sealed class AttackButtonView : ViewAnimateBase, IActionButtonView
{
    public ActionButton Button { get; set; } = null!;
}

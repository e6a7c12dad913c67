/*
 * Carries the button whose release, not its press, places the piece.
 */
namespace Bonetide.Game;

/// <summary>The place button.</summary>
public sealed class PlaceButtonView : ViewBase, IActionButtonView
{
    public ActionButton Button { get; set; } = null!;
}

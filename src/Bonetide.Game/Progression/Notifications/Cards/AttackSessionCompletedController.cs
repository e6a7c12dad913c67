/*
 * Writes the ready-made text unchanged, while the base class times the card's end.
 */
namespace Bonetide.Game;

/// <summary>Fills the end-of-attack card.</summary>
public sealed class AttackSessionCompletedController
    : TimedCardController<AttackSessionCompleteView, AttackSessionCompletedControllerData>
{
    protected override void Fill() => View.Description.Text = Data.DescriptionID;
}

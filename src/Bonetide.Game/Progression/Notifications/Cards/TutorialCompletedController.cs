/*
 * Looks the text up by its key when the card is shown, so it appears in the language chosen at
 * that moment.
 */
namespace Bonetide.Game;

/// <summary>Fills the end-of-tutorial card.</summary>
public sealed class TutorialCompletedController
    : TimedCardController<TutorialCompleteView, TutorialCompletedControllerData>
{
    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    protected override void Fill() => View.Description.Text = LocalizationModel.GetString(Data.DescriptionID);
}

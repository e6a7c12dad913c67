/*
 * Closes the no-space popup on its back button and fills in its localized texts.
 */
namespace Bonetide.Game;

/// <summary>Holds the game while the no-space popup is up.</summary>
public sealed class NoSpaceForSavePopupViewController : ModalViewController<NoSpaceForSavePopupView>
{
    protected override void Show()
    {
        base.Show();
        View.OnBack += Close;
    }

    protected override void Hide()
    {
        // Undoes Show in reverse order, so a view shown again does not call Close twice for one
        // press.
        View.OnBack -= Close;
        base.Hide();
    }

    protected override void SetLocalization()
    {
        View.MessageText.Text = Text(LocalizationKeyID.NoSpaceForSavePopUp_Text);
        View.BackButtonText.Text = Text(LocalizationKeyID.NotEnoughSpacePopUp_BackBtn);
    }
}

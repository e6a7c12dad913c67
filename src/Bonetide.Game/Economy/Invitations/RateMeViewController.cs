/*
 * Runs the rating popup from press to reward: the press locks the button, tells RateMeViewModel to
 * keep the popup hidden from now on, and after a delay PayGift requests the gold and closes the
 * popup.
 */
namespace Bonetide.Game;

/// <summary>Thanks the player for a rating with gold.</summary>
public sealed class RateMeViewController : ModalViewController<RateMeView>
{
    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public RateMeViewModel RateMeViewModel { get; private set; } = null!;

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        View.OnClose += Close;
        View.OnRatePressed += OnRatePressed;
        // A press disables the button and nothing else here enables it, so a reused view would
        // otherwise open with it locked.
        View.UpdateButton.Interactable = true;
        base.Show();
    }

    protected override void Hide()
    {
        View.OnClose -= Close;
        View.OnRatePressed -= OnRatePressed;
        base.Hide();
    }

    protected override void SetLocalization()
    {
        View.UpdateRateText.Text = Text(LocalizationKeyID.Rate_PopUp_Description);
        View.UpdateRateButtonText.Text = Text(LocalizationKeyID.Rate_PopUp_RateBtn);
    }

    private void OnRatePressed()
    {
        // Every further press during the wait would pay the gift again.
        View.UpdateButton.Interactable = false;
        PlayButtonSound();
        RateMeViewModel.AlwaysHide();
        // Waits in real seconds, so a slowed or paused game time does not hold the gift back.
        After(Wait.RealSeconds(RateMeViewModel.DelayBeforeGetCoins), PayGift);
    }

    private void PayGift()
    {
        PurchasesModel.Purchase(
            PurchaseID.RateGameGiftGold,
            result =>
            {
                // The result decides only the coin sound; the popup closes after the request
                // whatever the outcome.
                if (result == PurchaseResult.Successfully)
                    AudioSystem.PlayOnce(AudioID.PickUpCoin);
            }
        );
        Close();
    }
}

/*
 * Waits in real time once the tutorial is far enough, then ties the interstitial to the closing of
 * two screens. Enable leads to UpdateShowAds, which starts the WaitForCanShowAds routine; that
 * prepares the ad, then listens for the screens. A close goes through OnCloseInventory to the
 * purchase, and its answer reaches OnShowAds, which records the showing in TimingAdsModel and ends
 * the listening.
 */
using System.Collections;

namespace Bonetide.Game;

public interface ITimingAdsController;

/// <summary>Offers the interstitial once per game, at the first close of the inventory or craft screen after a real-time wait.</summary>
public sealed class TimingAdsController : Component, IController, ITimingAdsController
{
    private static readonly ViewConfigID[] Screens = [ViewConfigID.InventoryPlayer, ViewConfigID.Craft];

    [Inject]
    public TimingAdsModel TimingAdsModel { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public IWatchPurchase? WatchPurchase3MinInteract =>
        PurchasesModel.GetInfo<IWatchPurchase>(PurchaseID.Min3thVideoInter);

    public void Enable()
    {
        if (TimingAdsModel.HasShown)
            return;
        TutorialModel.OnNextStep += UpdateShowAds;
        // The step may already be reached, in which case no further event is needed to start the
        // wait.
        UpdateShowAds();
    }

    public void Start() { }

    /// <summary>
    /// Drops a wait in progress; the next Enable begins it again from zero.
    /// </summary>
    public void Disable()
    {
        StopListeningToScreens();
        TutorialModel.OnNextStep -= UpdateShowAds;
        StopAllRoutines();
    }

    public void UpdateShowAds()
    {
        if (TutorialModel.Step < TimingAdsModel.StepToStartWaitLoadingAds)
            return;
        // Unsubscribed first, so that later steps do not start a second wait.
        TutorialModel.OnNextStep -= UpdateShowAds;
        StartRoutine(WaitForCanShowAds());
    }

    private IEnumerator WaitForCanShowAds()
    {
        var purchase = WatchPurchase3MinInteract;
        // With the default 180 and 20 seconds, the ad is prepared after 160 and can be offered
        // from 180.
        yield return Wait.RealSeconds(TimingAdsModel.WaitTime - TimingAdsModel.LoadAdsGapTime);
        if (purchase is null)
            yield break;
        purchase.Prepere();
        yield return Wait.RealSeconds(TimingAdsModel.LoadAdsGapTime);
        foreach (var screen in Screens)
            ViewsSystem.OnEndHide.AddListener(screen, OnCloseInventory);
        TimingAdsModel.SetCanShow(true);
    }

    private void OnCloseInventory()
    {
        if (TimingAdsModel.IsCanShow)
            PurchasesModel.Purchase(PurchaseID.Min3thVideoInter, OnShowAds);
    }

    /// <summary>
    /// The result is not looked at: any answer uses up the one offer.
    /// </summary>
    private void OnShowAds(PurchaseResult result)
    {
        TimingAdsModel.ShowAds();
        StopListeningToScreens();
    }

    private void StopListeningToScreens()
    {
        foreach (var screen in Screens)
            ViewsSystem.OnEndHide.RemoveListener(screen, OnCloseInventory);
    }
}

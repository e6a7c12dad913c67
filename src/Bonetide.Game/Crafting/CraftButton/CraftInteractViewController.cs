/*
 * Connects the craft button to CraftInteractViewModel: the model decides when to count, and the
 * routine here does the counting. A changed cell, an unlocked item or a closed craft screen calls
 * ChangeResourceCount, whose stop and start events end the running routine and begin a new one.
 * The routine passes its total to ApplyChanges, and the result comes back through OnChangeGear to
 * ShowCount.
 */
using System.Collections;

namespace Bonetide.Game;

/// <summary>Opens the craft screen from the HUD, and counts the craftable recipes for the badge.</summary>
public sealed class CraftInteractViewController : ViewControllerBase<CraftInteractView>
{
    private Routine? _countProcess;
    private IView? _craftScreen;

    [Inject]
    public CraftInteractViewModel CraftInteractViewModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    [Inject]
    public Recipes Recipes { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDb { get; private set; } = null!;

    protected override void Show()
    {
        View.OnClick += OpenCraftScreen;
        CraftInteractViewModel.OnStartPulse += View.PlayPulse;
        CraftInteractViewModel.OnStopPulse += View.PlayDefault;
        CraftInteractViewModel.OnStartCalculate += StartCount;
        CraftInteractViewModel.OnStopCalculate += StopCount;
        CraftInteractViewModel.OnChangeGear += ShowCount;
        InventoryModel.ItemsContainer.OnChangeCell += OnChangeCell;
        HotBarModel.ItemsContainer.OnChangeCell += OnChangeCell;
        PlayerDeathModel.OnRevival += ClearCount;
        PlayerDeathModel.OnRevivalPrelim += ClearCount;
        CraftModel.OnUnlockedItem += OnUnlockedItem;

        View.SetIsVisibleGear(false);
        // This has to follow the subscriptions, because StartPulse reaches the view through
        // OnStartPulse. Without the tutorial, a count that the model already has under way raised
        // its start event before anyone here listened, so the routine is started directly.
        if (TutorialModel.IsTutorialNow && TutorialModel.ObjectiveIDCurrent == ObjectiveID.TutorialCraftHatchet)
            CraftInteractViewModel.StartPulse();
        else if (CraftInteractViewModel.IsCalculateProcess)
            StartCount();
    }

    protected override void Hide()
    {
        // StopCount must still be subscribed here, as the model's event is what stops the routine.
        CraftInteractViewModel.StopCalculateProcess();
        ForgetCraftScreen();

        View.OnClick -= OpenCraftScreen;
        CraftInteractViewModel.OnStartPulse -= View.PlayPulse;
        CraftInteractViewModel.OnStopPulse -= View.PlayDefault;
        CraftInteractViewModel.OnStartCalculate -= StartCount;
        CraftInteractViewModel.OnStopCalculate -= StopCount;
        CraftInteractViewModel.OnChangeGear -= ShowCount;
        InventoryModel.ItemsContainer.OnChangeCell -= OnChangeCell;
        HotBarModel.ItemsContainer.OnChangeCell -= OnChangeCell;
        PlayerDeathModel.OnRevival -= ClearCount;
        PlayerDeathModel.OnRevivalPrelim -= ClearCount;
        CraftModel.OnUnlockedItem -= OnUnlockedItem;
    }

    private void OpenCraftScreen()
    {
        CraftInteractViewModel.Click();
        // The button stays off until the craft screen hides, so a second press cannot open another
        // one.
        View.SetIsInteractable(false);
        _craftScreen = ViewsSystem.Show(ViewConfigID.Craft);
        _craftScreen.OnHide += OnHideCraftScreen;
    }

    private void OnHideCraftScreen(IView screen)
    {
        ForgetCraftScreen();
        CraftInteractViewModel.ChangeResourceCount();
    }

    private void ForgetCraftScreen()
    {
        // Unsubscribing here serves both ways out: the screen closing by itself, and this button
        // being hidden while the screen is still open.
        _craftScreen?.OnHide -= OnHideCraftScreen;
        _craftScreen = null;
        View.SetIsInteractable(true);
    }

    private void OnChangeCell(CellModel cell) => CraftInteractViewModel.ChangeResourceCount();

    private void OnUnlockedItem(int itemId) => CraftInteractViewModel.ChangeResourceCount();

    /// <summary>
    /// Ends a running count and, unless the button is pulsing, hides the gear through ShowCount(0).
    /// </summary>
    private void ClearCount() => CraftInteractViewModel.ApplyChanges(0);

    /// <summary>
    /// A routine already held is kept, so StopCount has to clear the field before another can
    /// start.
    /// </summary>
    private void StartCount() => _countProcess ??= StartRoutine(CheckCraftsCountProcess());

    private void StopCount()
    {
        _countProcess?.Stop();
        _countProcess = null;
    }

    // One item a frame, so that a burst of changes costs next to nothing.
    private IEnumerator CheckCraftsCountProcess()
    {
        var count = 0;
        foreach (var item in ItemsDb.ItemDatabase.Items)
        {
            // Waiting before each test spreads 200 items over about 200 frames. A stop in between
            // throws the partial count away.
            yield return null;
            if (Recipes.CanCraft(item))
                count++;
        }
        // If the model is still counting, this raises OnStopCalculate, and StopCount clears the
        // finished routine's field, ready for the next count.
        CraftInteractViewModel.ApplyChanges(count);
    }

    private void ShowCount(int count)
    {
        View.SetIsVisibleGear(count > 0);
        if (count == 0)
            return;
        View.SetTextCount($"{count}");
        View.PlayRotateGear();
    }
}

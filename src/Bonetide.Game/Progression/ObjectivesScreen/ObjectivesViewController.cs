/*
 * Ties the tasks screen to the reward flags, the language and the two currencies while it is
 * shown. Show subscribes, sets which rows are visible and fills in the texts and counts; Hide
 * drops the same subscriptions. PickUp pays a row's reward, clears its flag and hides it. Rows are
 * numbered from 1, while the tables here are read at row - 1.
 */
namespace Bonetide.Game;

/// <summary>Lists the tutorial's tasks whose rewards wait, and hands a reward out once. Time runs on meanwhile.</summary>
public sealed class ObjectivesViewController : ViewControllerBase<ObjectivesView>
{
    /// <summary>Per row from 1: blueprints, then gold.</summary>
    private static readonly (int BluePrints, int Gold)[] Rewards =
    [
        (30, 0),
        (40, 0),
        (0, 20),
        (0, 30),
        (0, 30),
        (30, 20),
    ];

    /// <summary>
    /// In row order, and as long as ObjectivesView.Rows, since SetLocalization reads an entry for
    /// each row.
    /// </summary>
    private static readonly LocalizationKeyID[] TaskTexts =
    [
        LocalizationKeyID.Tutorial_Task01_Start,
        LocalizationKeyID.Tutorial_Task02_Start,
        LocalizationKeyID.Tutorial_Task03_Start,
        LocalizationKeyID.Tutorial_Task04_Start,
        LocalizationKeyID.Tutorial_Task05_Start,
        LocalizationKeyID.Tutorial_Task06_Start,
    ];

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public ObjectivesViewModel ObjectivesViewModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        View.OnClose += Close;
        View.OnPickUp += PickUp;
        LocalizationModel.OnChangeLanguage += SetLocalization;
        CoinsModel.OnChange += UpdateCounters;
        BluePrintsModel.OnChange += UpdateCounters;
        // While TutorialModel.IsStart is false no row shows, whatever its flag says.
        for (var row = 1; row <= ObjectivesView.Rows; row++)
            View.SetIsVisibleObject(row, TutorialModel.IsStart && ObjectivesViewModel.IsHas(row));
        // Must follow the loop: it looks at the rows' visibility to tell whether the list is
        // empty.
        View.UpdateView(Text(LocalizationKeyID.Objectives_TextTemp));
        SetLocalization();
        UpdateCounters();
    }

    protected override void Hide()
    {
        View.OnClose -= Close;
        View.OnPickUp -= PickUp;
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        CoinsModel.OnChange -= UpdateCounters;
        BluePrintsModel.OnChange -= UpdateCounters;
    }

    /// <summary>
    /// Runs at Show and again at each language change, so an open screen switches these texts
    /// without being reopened.
    /// </summary>
    private void SetLocalization()
    {
        for (var row = 1; row <= ObjectivesView.Rows; row++)
            View.SetTextTask(row, Text(TaskTexts[row - 1]));
        View.SetPickUpText(Text(LocalizationKeyID.LootBoxMenu_TakeBtn));
        View.TitleText.Text = Text(LocalizationKeyID.Objectives_Title);
    }

    private string Text(LocalizationKeyID key) => LocalizationModel.GetString(key);

    private void PlayButtonSound() => AudioSystem.PlayOnce(AudioID.Button);

    private void Close()
    {
        PlayButtonSound();
        ViewsSystem.Hide(View);
    }

    private void UpdateCounters()
    {
        View.CoinsValue.Text = $"{CoinsModel.Coins}";
        View.BlueprintsValue.Text = $"{BluePrintsModel.BluePrints}";
    }

    private void PickUp(int row)
    {
        // A hidden row cannot be pressed, but a flag already cleared must never pay twice.
        if (!ObjectivesViewModel.IsHas(row))
            return;
        PlayButtonSound();
        // Row 6 reads entry 5 and pays 30 blueprints and 20 gold; row 3 pays 20 gold alone, its
        // zero blueprints being skipped.
        var (bluePrints, gold) = Rewards[row - 1];
        if (bluePrints > 0)
            BluePrintsModel.Adjust(bluePrints);
        if (gold > 0)
            CoinsModel.Adjust(gold);
        // Clearing the flag, not just hiding the row, is what keeps the reward from coming back at
        // the next Show.
        ObjectivesViewModel.SetIsHas(row, false);
        View.SetIsVisibleObject(row, false);
        View.UpdateView(Text(LocalizationKeyID.Objectives_TextTemp));
    }
}

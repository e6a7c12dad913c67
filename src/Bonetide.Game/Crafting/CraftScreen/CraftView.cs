/*
 * Holds the widgets of the craft screen and passes changes to them, while the decisions about what
 * to show are made by its callers. CraftViewController fills in titles, counters and the selected
 * tab, and CraftQueueRow draws into the queue cells. Input goes the other way: the Action methods
 * raise the events that the controller subscribes to while the screen is shown. Category presses
 * pass through an advertising call first, and the coin button bypasses the controller by handing
 * its reward callback straight to AdvertisingSystem.
 */
namespace Bonetide.Game;

/// <summary>The craft screen: tabs over the recipe list, the queue row, and the details with their buttons.</summary>
public sealed class CraftView : ViewBase
{
    public event Action? OnClose;
    public event Action? OnCraft;
    public event Action? OnCancel;
    public event Action? OnStudy;
    public event Action? OnClickCategoryAll;
    public event Action? OnClickCategoryTools;
    public event Action? OnClickCategoryItems;
    public event Action? OnClickCategoryWeapons;
    public event Action? OnClickCategoryDefence;
    public event Action? OnClickCategoryMedical;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    public Widget Frame { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public Label CoinsValue { get; set; } = null!;
    public Label BlueprintsValue { get; set; } = null!;

    /// <summary>
    /// SetSelectedCategory recolours whatever is registered here, so a category without an entry
    /// can be selected but has no tab to highlight.
    /// </summary>
    public Dictionary<CraftViewModel.CategoryID, Tab> Tabs { get; } = [];
    public Color CategoryColorSelected { get; set; }
    public Color CategoryColorDefault { get; set; }
    public ScrollView ItemsScroll { get; set; } = null!;
    public GridLayout ContainerCraftItems { get; set; } = null!;
    /// <summary>
    /// The column count for screens whose width is at most 2.1 times their height; wider ones get a
    /// fixed count from the controller.
    /// </summary>
    public int DefaultColumns { get; set; }

    public Label ResourcesQueueTitle { get; set; } = null!;

    /// <summary>The first is the extra slot of the top level, which stands last in the row.</summary>
    public IReadOnlyList<QueueCellView> QueueCells { get; set; } = [];
    public Widget ContainerAddCraftCellButton { get; set; } = null!;
    public Widget ContainerBoostButtonView { get; set; } = null!;

    /// <summary>Where the information panel goes.</summary>
    public Widget Container { get; set; } = null!;
    public Widget EmptyDescription { get; set; } = null!;
    public Widget ShelterNeeded { get; set; } = null!;
    public Label ShelterNeededText { get; set; } = null!;
    public Label ResourcesTitle { get; set; } = null!;
    public IReadOnlyList<ResourceCellView> ResourceCells { get; set; } = [];
    public Face CraftButton { get; set; } = null!;
    public Face CraftDisableButton { get; set; } = null!;
    public Face CancelButton { get; set; } = null!;
    public StudyFace StudyButton { get; set; } = null!;
    public StudyFace StudyDisableButton { get; set; } = null!;

    public void SetCoins(string text) => CoinsValue.Text = text;

    public void SetBluePrints(string text) => BlueprintsValue.Text = text;

    public void SetTextTitle(string text) => Title.Text = text;

    public void SetTextResourcesTitle(string text) => ResourcesTitle.Text = text;

    public void SetTextResourcesQueueTitle(string text) => ResourcesQueueTitle.Text = text;

    public void SetTextCancelButton(string text) => CancelButton.Title.Text = text;

    /// <summary>
    /// The enabled and the disabled craft button are separate widgets, so both get the text and
    /// either can be shown without setting it again.
    /// </summary>
    public void SetTextCraftButton(string text) => CraftButton.Title.Text = CraftDisableButton.Title.Text = text;

    public void SetTextStudyButton(string text) => StudyButton.Title.Text = StudyDisableButton.Title.Text = text;

    public void SetIsVisibleBoostButton(bool isVisible) => ContainerBoostButtonView.Visible = isVisible;

    public void SetIsVisibleCancelButton(bool isVisible) => CancelButton.Button.Visible = isVisible;

    public void SetIsVisibleCraftButton(bool isVisible) => CraftButton.Button.Visible = isVisible;

    public void SetIsVisibleCraftDisableButton(bool isVisible) => CraftDisableButton.Button.Visible = isVisible;

    public void SetIsVisibleStudyButton(bool isVisible) => StudyButton.Button.Visible = isVisible;

    public void SetIsVisibleStudyDisableButton(bool isVisible) => StudyDisableButton.Button.Visible = isVisible;

    /// <summary>
    /// Cell 0 is the extra slot, so this hides or shows that slot alone. It needs QueueCells to be
    /// filled, since the index fails on the empty default list.
    /// </summary>
    public void SetIsVisibleFirstQueueCellView(bool isVisible) => QueueCells[0].Background.Visible = isVisible;

    public void SetIsVisibleDefaultDescription(bool isVisible) => EmptyDescription.Visible = isVisible;

    /// <summary>
    /// Writes to both study buttons, because their visibility is switched separately and the one
    /// that appears must already carry the right icon and count.
    /// </summary>
    public void SetStudyResource(Sprite? icon, string count)
    {
        StudyButton.ResourceIcon.Sprite = StudyDisableButton.ResourceIcon.Sprite = icon;
        StudyButton.ResourceCount.Text = StudyDisableButton.ResourceCount.Text = count;
    }

    /// <summary>Says which shelter stands between the player and studying; null when none does.</summary>
    public void SetShelterNeeded(string? text)
    {
        // Null hides the notice and blanks its label, so no earlier shelter's text stays behind in
        // it.
        ShelterNeeded.Visible = text is not null;
        ShelterNeededText.Text = text ?? "";
    }

    /// <summary>
    /// Goes over the registered tabs rather than just the old and new one, so it needs no memory of
    /// which tab was marked before.
    /// </summary>
    public void SetSelectedCategory(CraftViewModel.CategoryID selected)
    {
        foreach (var (category, tab) in Tabs)
        {
            tab.Icon.Color = category == selected ? CategoryColorSelected : CategoryColorDefault;
            tab.Mark.Visible = category == selected;
        }
    }

    /// <summary>The window widens with the list.</summary>
    public void SetItemsContainerSize(int columns)
    {
        var grid = ContainerCraftItems;
        // The width changes by the difference in columns, so this must run before grid.Columns is
        // overwritten. Going from 8 to 10 columns with cells 100 wide and a spacing of 10 adds 2 *
        // 110 = 220; a second call with 10 adds 0, which lets the controller call it on each Show.
        Frame.Width += (columns - grid.Columns) * (grid.CellSize.X + grid.Spacing);
        grid.Columns = columns;
    }

    public void ActionClose() => OnClose?.Invoke();

    public void ActionCraft() => OnCraft?.Invoke();

    public void ActionCancel() => OnCancel?.Invoke();

    public void ActionStudy() => OnStudy?.Invoke();

    public void ActionSelectCategoryAll() => SelectCategory(OnClickCategoryAll);

    public void ActionSelectCategoryTools() => SelectCategory(OnClickCategoryTools);

    public void ActionSelectCategoryItems() => SelectCategory(OnClickCategoryItems);

    public void ActionSelectCategoryWeapons() => SelectCategory(OnClickCategoryWeapons);

    public void ActionSelectCategoryDefence() => SelectCategory(OnClickCategoryDefence);

    public void ActionSelectCategoryMedical() => SelectCategory(OnClickCategoryMedical);

    /// <summary>
    /// The coins are not given here: EarnWatchReward runs when AdvertisingSystem invokes the
    /// callback.
    /// </summary>
    public void ActionAddCoins() => AdvertisingSystem.ADShowAward(App, "CraftCoins", Call_Back);

    public void Call_Back() => CoinsModel.EarnWatchReward();

    /// <summary>
    /// Takes the event's delegate as an argument, so one method serves the six category buttons. It
    /// is null when nobody is subscribed, and then the press changes no tab.
    /// </summary>
    private void SelectCategory(Action? onClick)
    {
        AdvertisingSystem.ADShowPop(App);
        onClick?.Invoke();
    }

    public sealed record Tab(Image Icon, Widget Mark);

    public record Face(Button Button, Label Title);

    /// <summary>
    /// Button and Title are handed to Face and inherited from it, so the record adds just the icon
    /// and count of the study price.
    /// </summary>
    public sealed record StudyFace(Button Button, Label Title, Image ResourceIcon, Label ResourceCount)
        : Face(Button, Title);
}

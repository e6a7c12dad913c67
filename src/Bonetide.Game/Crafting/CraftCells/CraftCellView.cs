/*
 * Draws one recipe from a CraftCellData and reports presses together with itself, so that one
 * handler can serve many cells. SetData writes each of the shown parts anew, which lets the same
 * cell be redrawn for another state or recipe without leftovers. It also keeps the two ids, so a
 * listener can tell what was pressed.
 */
namespace Bonetide.Game;

/// <summary>One recipe in the craft screen's list.</summary>
public sealed class CraftCellView : ViewBase
{
    public event Action<CraftCellView, PointerEvent>? OnPointDown_;

    public Image ItemIcon { get; set; } = null!;

    /// <summary>Marks a recipe that there are enough blueprints to study.</summary>
    public Widget FeatherIconObject { get; set; } = null!;
    public Image EpicBorder { get; set; } = null!;
    public Label NameText { get; set; } = null!;
    public Widget SelectionBorderObject { get; set; } = null!;
    public Image Background { get; set; } = null!;
    public Color ItemColorLocked { get; set; }
    public Color ItemColorLockedDisable { get; set; }
    public Color ItemColorUnlocked { get; set; }
    public Color ItemColorDisable { get; set; }
    public Color EpicBorderColorDefault { get; set; }
    public Color EpicBorderColorDisable { get; set; }
    public Color TextColorDefault { get; set; }
    public Color TextColorDisable { get; set; }
    public Color BackgroundColorDefault { get; set; }
    public Color BackgroundColorDisable { get; set; }
    public Color BackgroundColorSelected { get; set; }
    public Color BackgroundColorEpic { get; set; }
    public Color BackgroundColorEpicDisable { get; set; }

    /// <summary>
    /// Both ids hold 0 until the first SetData.
    /// </summary>
    public int ItemId { get; private set; }
    public int CellId { get; private set; }

    public void SetData(CraftCellData data)
    {
        (ItemId, CellId) = (data.ItemId, data.CellId);
        // Selection lights the icon and the name even when the recipe cannot be crafted: locked,
        // inactive and selected gives ItemColorLocked.
        var isLit = data.IsActive || data.IsSelected;
        ItemIcon.Visible = data.Icon is not null;
        ItemIcon.Sprite = data.Icon;
        ItemIcon.Color = (data.IsLocked, isLit) switch
        {
            (true, true) => ItemColorLocked,
            (true, false) => ItemColorLockedDisable,
            (false, true) => ItemColorUnlocked,
            (false, false) => ItemColorDisable,
        };
        NameText.Visible = data.Name != "";
        NameText.Text = data.Name;
        NameText.Color = isLit ? TextColorDefault : TextColorDisable;
        FeatherIconObject.Visible = data.IsCanUnlock;
        // The order of the arms matters: a selected epic recipe gets the selected colour, and only
        // unselected ones reach the epic or default pair.
        Background.Color = data switch
        {
            { IsSelected: true } => BackgroundColorSelected,
            { IsEpic: true } => data.IsActive ? BackgroundColorEpic : BackgroundColorEpicDisable,
            _ => data.IsActive ? BackgroundColorDefault : BackgroundColorDisable,
        };
        EpicBorder.Visible = data.IsEpic;
        // The border follows IsActive alone, so selecting an epic recipe that cannot be crafted
        // leaves its border in the disabled colour.
        EpicBorder.Color = data.IsActive ? EpicBorderColorDefault : EpicBorderColorDisable;
        SelectionBorderObject.Visible = data.IsSelected;
    }

    public void OnPointerClick(PointerEvent pointer) => OnPointDown_?.Invoke(this, pointer);
}

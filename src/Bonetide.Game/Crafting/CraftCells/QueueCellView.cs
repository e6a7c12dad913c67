/*
 * Draws one queue slot from a QueueCellData, with the optional parts hidden when their data is
 * missing. SetData rewrites the whole slot, so a finished craft leaves no icon, bar or time behind
 * once empty data arrives.
 */
namespace Bonetide.Game;

/// <summary>One slot of the craft queue: empty, waiting, or running with its time.</summary>
public sealed class QueueCellView : ViewBase
{
    /// <summary>
    /// Set this before the first SetData, or an unselected slot is drawn with the struct's default
    /// value.
    /// </summary>
    private Color _defaultColor;

    public event Action<QueueCellView, PointerEvent>? OnPointDown_;

    public Image ItemIcon { get; set; } = null!;
    public Label TimeText { get; set; } = null!;
    public Image ProgressIcon { get; set; } = null!;
    public Widget BorderBurnObject { get; set; } = null!;
    public Widget BorderSelectionObject { get; set; } = null!;
    public Image Background { get; set; } = null!;
    public Color ProgressIconColorDefault { get; set; }
    public Color ProgressIconColorBoost { get; set; }
    public Color BackgroundColorDefault { get; set; }
    public Color BackgroundColorSelection { get; set; }
    public Color BackgroundColorNotBuyed { get; set; }

    public int CellId { get; private set; }
    /// <summary>
    /// Reads -1 until data arrives, whereas CellId starts at 0.
    /// </summary>
    public int ItemId { get; private set; } = -1;

    /// <summary>Takes effect with the next data.</summary>
    public void SetDefaultColor(Color color) => _defaultColor = color;

    public void SetData(QueueCellData data)
    {
        (CellId, ItemId) = (data.CellId, data.ItemId);
        BorderSelectionObject.Visible = data.IsSelected;
        Background.Color = data.IsSelected ? BackgroundColorSelection : _defaultColor;
        BorderBurnObject.Visible = ProgressIcon.Visible = data.isBurn;
        ProgressIcon.Color = data.isBoost ? ProgressIconColorBoost : ProgressIconColorDefault;
        // The bar empties as the craft runs: 0.25 means a quarter of the work is left.
        ProgressIcon.FillAmount = data.Progress;
        ItemIcon.Visible = data.ItemIcon is not null;
        ItemIcon.Sprite = data.ItemIcon;
        // Null and empty both hide the label, and the text below is never set to null.
        TimeText.Visible = !string.IsNullOrEmpty(data.TimeLeft);
        TimeText.Text = data.TimeLeft ?? "";
    }

    public void OnPointerDown(PointerEvent pointer) => OnPointDown_?.Invoke(this, pointer);
}

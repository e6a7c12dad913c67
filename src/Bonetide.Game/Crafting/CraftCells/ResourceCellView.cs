/*
 * Draws one ingredient from a ResourceCellData and passes itself along with each press. Cells are
 * drawn over rather than removed, so SetData also has to clear them, which it does when given
 * ResourceCellData.Empty.
 */
namespace Bonetide.Game;

/// <summary>One ingredient of a cost, with how much of it is held and needed.</summary>
public sealed class ResourceCellView : Component
{
    public event Action<ResourceCellView, PointerEvent>? OnPointDown_;

    public Image Icon { get; set; } = null!;
    public Label Text { get; set; } = null!;
    public Widget BorderSelectionObject { get; set; } = null!;
    public Image Background { get; set; } = null!;
    public Color IconColorActive { get; set; }
    public Color IconColorPassive { get; set; }
    public Color TextColorActive { get; set; }
    public Color TextColorPassive { get; set; }
    public Color BackgroundColorDefault { get; set; }
    public Color BackgroundColorSelection { get; set; }

    /// <summary>
    /// The -1 in both ids is the same mark that ResourceCellData.Empty carries, so an undrawn cell
    /// and a cleared one look alike to a listener.
    /// </summary>
    public int ItemId { get; private set; } = -1;
    public int CellId { get; private set; } = -1;

    public void SetData(ResourceCellData data)
    {
        (ItemId, CellId) = (data.ItemId, data.CellId);
        Icon.Visible = data.Icon is not null;
        Icon.Sprite = data.Icon;
        Icon.Color = data.IsActive ? IconColorActive : IconColorPassive;
        // An empty cell has a null message, which hides the label here.
        Text.Visible = !string.IsNullOrEmpty(data.Message);
        Text.Text = data.Message ?? "";
        Text.Color = data.IsActive ? TextColorActive : TextColorPassive;
        BorderSelectionObject.Visible = data.IsSelected;
        Background.Color = data.IsSelected ? BackgroundColorSelection : BackgroundColorDefault;
    }

    public void OnPointerDown(PointerEvent pointer) => OnPointDown_?.Invoke(this, pointer);
}

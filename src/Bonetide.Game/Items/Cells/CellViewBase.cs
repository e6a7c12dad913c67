/*
 * Draws a CellData onto the widgets of a slot, for derived views that add their own input and
 * background. Draw rewrites the whole picture on each call, so a reused view keeps nothing visible
 * from its previous stack. Optional values decide visibility: null hides a widget, while zero
 * still shows it.
 */
namespace Bonetide.Game;

/// <summary>The picture of a stack in a slot: its icon, count, bars and marks.</summary>
public abstract class CellViewBase : ViewBase
{
    /// <summary>
    /// The count last written to Counter, kept so that an unchanged number builds no new string. It
    /// survives hiding: after 5, null, 5 the label still reads 5 and only its holder is shown
    /// again.
    /// </summary>
    private int? _shownCount;

    public Image ItemIcon { get; set; } = null!;
    public Image DurabilityAmount { get; set; } = null!;
    public Image SipsAmount { get; set; } = null!;
    public Image ProgressIcon { get; set; } = null!;
    public Image RepairingProgressIcon { get; set; } = null!;
    public Label Counter { get; set; } = null!;
    public Widget CounterObject { get; set; } = null!;
    public Widget DurabilityObject { get; set; } = null!;
    public Widget BrokenIconObject { get; set; } = null!;
    public Widget SipsObject { get; set; } = null!;
    public Widget SelectionBorderObject { get; set; } = null!;
    public Widget ProgressIconObject { get; set; } = null!;
    public Widget RepairingProgressIconObject { get; set; } = null!;
    public Color ItemIconColorDefault { get; set; } = Color.White;
    public Color ItemIconColorCantConsume { get; set; } = Color.White.WithAlpha(0.5f);
    public Color ItemDurabilityWorkingColor { get; set; }
    public Color ItemDurabilityBrokenColor { get; set; }

    /// <summary>The sliver that a broken item's bar keeps, so that it is not taken for no bar.</summary>
    public float BrokenFillAmount { get; set; } = 0.05f;

    /// <summary>The index of the shown cell in its container.</summary>
    public int Id { get; private set; }

    public virtual void Selection() => SelectionBorderObject.Visible = true;

    protected static void ShowShare(Widget holder, Image fill, float? share)
    {
        holder.Visible = share.HasValue;
        fill.FillAmount = share ?? 0;
    }

    protected void Draw(in CellData data)
    {
        Id = data.Id;
        ItemIcon.Visible = data.Icon is not null;
        ItemIcon.Sprite = data.Icon;
        ItemIcon.Color = data.IsDisable ? ItemIconColorCantConsume : ItemIconColorDefault;

        CounterObject.Visible = data.Count.HasValue;
        if (data.Count is { } count && count != _shownCount)
            (_shownCount, Counter.Text) = (count, count.ToString());

        // Comparing a null durability gives false, so an item without wear is never drawn as
        // broken.
        var isBroken = data.Durability <= 0;
        BrokenIconObject.Visible = isBroken;
        DurabilityAmount.Color = isBroken ? ItemDurabilityBrokenColor : ItemDurabilityWorkingColor;
        // With the default sliver, a durability of 0 fills 0.05 of the bar, 0.4 fills 0.4, and
        // null hides it.
        ShowShare(DurabilityObject, DurabilityAmount, isBroken ? BrokenFillAmount : data.Durability);
        ShowShare(SipsObject, SipsAmount, data.Sips);
        ShowShare(ProgressIconObject, ProgressIcon, data.ProgressConsumable);
        ShowShare(RepairingProgressIconObject, RepairingProgressIcon, data.ProgressRepairing);
    }
}

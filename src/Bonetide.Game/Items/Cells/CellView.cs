/*
 * Shows a CellData as one slot and turns raw pointer input on its background into events that name
 * the slot. SetData keeps the container id, clears the selection look and leaves the rest to Draw
 * in the base class. Listening lasts only while the view is enabled, and each event passes this
 * view along, so a handler can read Cell to learn which slot was touched.
 */
namespace Bonetide.Game;

/// <summary>One slot of an item screen; it knows nothing of items, and reports presses and drags.</summary>
public class CellView : CellViewBase
{
    public event Action<CellView, PointerEvent>? OnPointDown_;
    public event Action<CellView, PointerEvent>? OnDragBegin_;
    public event Action<CellView, PointerEvent>? OnDrag_;
    public event Action<CellView, PointerEvent>? OnDragEnd_;

    public Image Background { get; set; } = null!;
    public Color ColorBackgroundDefault { get; set; }
    public Color ColorBackgroundSelection { get; set; }
    public Color ColorBackgroundDisable { get; set; }

    public int ContainerId { get; private set; }
    public CellInfo Cell => new((ContainerID)ContainerId, Id);

    /// <summary>Also takes the selection look off.</summary>
    public void SetData(in CellData data)
    {
        ContainerId = data.ContainerId;
        Deselection(isActive: true);
        Draw(data);
    }

    public override void Selection()
    {
        base.Selection();
        Background.Color = ColorBackgroundSelection;
    }

    public void Deselection(bool isActive)
    {
        SelectionBorderObject.Visible = false;
        Background.Color = isActive ? ColorBackgroundDefault : ColorBackgroundDisable;
    }

    /// <summary>Makes this a locked slot, which belongs to no container.</summary>
    public virtual void SetAsPassive()
    {
        // The default data has a null icon, count and shares, so the picture and its bars hide,
        // and both ids become 0. SetData also restores the default background, so the disabled
        // colour has to be set after it.
        SetData(default);
        Deselection(isActive: false);
    }

    protected override void OnEnable()
    {
        Background.PointerDown += PointDown;
        Background.DragBegin += DragBegin;
        Background.Drag += Drag;
        Background.DragEnd += DragEnd;
    }

    /// <summary>
    /// Mirrors OnEnable line for line; a handler left attached would report each press twice after
    /// the view is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        Background.PointerDown -= PointDown;
        Background.DragBegin -= DragBegin;
        Background.Drag -= Drag;
        Background.DragEnd -= DragEnd;
    }

    private void PointDown(PointerEvent pointer) => OnPointDown_?.Invoke(this, pointer);

    private void DragBegin(PointerEvent pointer) => OnDragBegin_?.Invoke(this, pointer);

    private void Drag(PointerEvent pointer) => OnDrag_?.Invoke(this, pointer);

    private void DragEnd(PointerEvent pointer) => OnDragEnd_?.Invoke(this, pointer);
}

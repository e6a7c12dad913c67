namespace Bonetide.Game;

/// <summary>Runs the split popup for an item screen.</summary>
public sealed class StackSplitter : Component
{
    private DividePopupView? _popup;
    private Action _apply = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <param name="place">Finds the split-off part a home.</param>
    public void Show(ItemsContainer container, int cellId, Action<SavableItem> place)
    {
        Hide();
        var item = container.GetItem(cellId)!;
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        var popup = _popup = ViewsSystem.Show<DividePopupView>(ViewConfigID.DividePopup);
        popup.SetCountItems(item.Count);
        popup.SetValue(item.Count / 2);
        popup.SetIconItem(item.ItemData.Icon);
        popup.ValueChange();
        _apply = () =>
        {
            // The world runs on under the popup, and a station may have used the stack up or replaced it.
            if (container.GetItem(cellId) == item && item.Count > 1)
                place(container.SplitItems(cellId, Math.Min(popup.ValueRigth, item.Count - 1)));
            Hide();
        };
        popup.OnApply += _apply;
        popup.OnClose += Hide;
    }

    public void Hide()
    {
        if (_popup is not { } popup)
            return;
        _popup = null;
        popup.OnApply -= _apply;
        popup.OnClose -= Hide;
        ViewsSystem.Hide(popup);
    }
}

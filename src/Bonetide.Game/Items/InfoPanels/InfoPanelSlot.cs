namespace Bonetide.Game;

/// <summary>Holds a screen's information panel, and chooses it by the item's category.</summary>
/// <param name="owner">Any component of the game scene.</param>
public sealed class InfoPanelSlot(Component owner)
{
    private InfoPanelModels? _models;
    private ItemData? _item;

    public IView? View { get; private set; }

    private InfoPanelModels Models => _models ??= owner.Scene.Require<InfoPanelModels>();

    /// <summary>The panel fills <paramref name="container"/>. Showing the same item again costs nothing.</summary>
    public void Show(ItemData item, Transform container)
    {
        if (item == _item)
            return;
        Hide();
        _item = item;
        if (Models.Prepare(item) is { } panel)
            View = Models.ViewsSystem.Show(panel, container);
    }

    public void Hide()
    {
        if (View is not null)
            Models.ViewsSystem.Hide(View);
        (View, _item) = (null, null);
    }
}

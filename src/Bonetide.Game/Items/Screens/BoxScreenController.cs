namespace Bonetide.Game;

/// <summary>The rules of an item screen with a third container, whose further cells can be bought.</summary>
public abstract class BoxScreenController<V> : ItemScreenController<V>
    where V : BoxScreenView
{
    [Inject]
    public ExpandsModel ExpandsModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    public ExpandModel ExpandModel { get; private set; } = null!;

    /// <summary>What the screen is being opened on; bind to it before calling <see cref="Show"/>.</summary>
    protected SceneObject? Aimed => PlayerEventHandler.RaycastData.Value?.Object;

    protected abstract ItemsContainer BoxContainer { get; }
    protected abstract ExpandGroup ExpandGroup { get; }
    protected abstract LocalizationKeyID TitleKeyID { get; }

    /// <summary>The cells that are open before any are bought.</summary>
    protected abstract int CountOpenStart { get; }

    /// <summary>Null where no cells are sold.</summary>
    protected abstract PurchaseOffer? BuySlotOffer { get; }

    protected int CountOpen => CountOpenStart + ExpandModel.ExpandLevel;

    private int CountForSale => BuySlotOffer is null ? 0 : ExpandModel.ExpandLevelMax - ExpandModel.ExpandLevel;
    private AddCellButton AddCellButton => field ??= new(ViewsSystem, GoldOrWatch);

    protected override void Show()
    {
        ExpandModel = ExpandsModel.Get(ExpandGroup);
        ExpandModel.OnExpand += OnExpandHandler;
        base.Show();
    }

    protected override void Hide()
    {
        ExpandModel.OnExpand -= OnExpandHandler;
        AddCellButton.Hide();
        base.Hide();
    }

    protected override IEnumerable<CellSection> LayOutCells()
    {
        // Cells are bought for a whole group, so this container may not have them yet.
        BoxContainer.PadTo(CountOpen);
        var widgets = View.ArrangeLootCells(CountOpen, CountForSale, ExpandModel.IsMaxLevel);
        return [.. base.LayOutCells(), new(ContainerID.Loot, BoxContainer, widgets)];
    }

    protected override void UpdateOffers()
    {
        base.UpdateOffers();
        AddCellButton.Hide();
        if (BuySlotOffer is { } offer && !ExpandModel.IsMaxLevel)
            AddCellButton.Show(View.ContainerExpandLootCell.Transform, offer, ExpandModel.ExpandCells);
    }

    protected override void SetLocalization()
    {
        base.SetLocalization();
        View.LootBoxTitle.Text = Text(TitleKeyID);
    }
}

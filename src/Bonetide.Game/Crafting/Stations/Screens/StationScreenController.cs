namespace Bonetide.Game;

/// <summary>Runs a station's screen: the shared item screen of a box, with the station's switch, boost and fuel.</summary>
public abstract class StationScreenController<V> : BoxScreenController<V>
    where V : StationScreenView
{
    private IHealth? _health;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    /// <summary>The station that the screen was last opened on.</summary>
    public StationModel Model { get; private set; } = null!;

    protected abstract WorkshopRemoteSettings Settings { get; }
    protected abstract LocalizationKeyID SetOnKeyID { get; }
    protected abstract LocalizationKeyID TurnOffKeyID { get; }
    protected abstract LocalizationKeyID BoostKeyID { get; }

    protected override ItemsContainer BoxContainer => Model.ItemsContainer;
    protected override ExpandGroup ExpandGroup => Model.ExpandGroup;
    protected override int CountOpenStart => Model.CountCellsStart;
    protected override PurchaseOffer? BuySlotOffer => Settings.BuySlotOffer;

    private BoostOffer BoostButton => field ??= new(ViewsSystem, GoldOrWatch, LocalizationModel);

    protected override void Show()
    {
        Model =
            Aimed?.Get<StationModel>()
            ?? throw new InvalidOperationException($"{View} was opened without a station under the crosshair.");
        Model.OnChangeState += OnChangeStateHandler;
        Model.OnStartBoost += OnStartBoostHandler;
        Model.OnUpdateBoostRemainingTime += UpdateBoost;
        Model.OnEndBoost += OnEndBoostHandler;
        Model.OnGone += Close;
        Model.IsOnScreen = true;
        _health = Model.GetInParent<IHealth>();
        _health?.OnDeath += Close;
        GameUpdateModel.OnUpdate += UpdateFuel;
        base.Show();
        View.ViewSetIsOn(Model.IsOn);
        UpdateFuel();
    }

    protected override void Hide()
    {
        Model.OnChangeState -= OnChangeStateHandler;
        Model.OnStartBoost -= OnStartBoostHandler;
        Model.OnUpdateBoostRemainingTime -= UpdateBoost;
        Model.OnEndBoost -= OnEndBoostHandler;
        Model.OnGone -= Close;
        Model.IsOnScreen = false;
        _health?.OnDeath -= Close;
        GameUpdateModel.OnUpdate -= UpdateFuel;
        View.OnSetOn -= OnSetOnHandler;
        View.OnTurnOff -= OnTurnOffHandler;
        BoostButton.Hide();
        base.Hide();
    }

    protected override IEnumerable<CellSection> LayOutCells()
    {
        // Subscribed here, since the base lays the cells out again after every expansion.
        View.OnSetOn -= OnSetOnHandler;
        View.OnTurnOff -= OnTurnOffHandler;
        View.OnSetOn += OnSetOnHandler;
        View.OnTurnOff += OnTurnOffHandler;
        return base.LayOutCells();
    }

    protected override void UpdateOffers()
    {
        base.UpdateOffers();
        BoostButton.Show(View.ContainerBoostButton.Transform, Settings.BoostOffer, BoostKeyID, Model.Boost);
        UpdateBoost();
    }

    /// <summary>Here it is the target that must have room, so a full stack is topped up from a partial one.</summary>
    public override bool IsMerged(SavableItem? dragged, SavableItem? target) => target.IsCanStacked(dragged);

    protected override void DrawCell(CellView widget, in CellData data, SavableItem? item)
    {
        base.DrawCell(widget, data, item);
        if (widget is StationCellView station)
            station.SetProcess(TimeLeft(item), Model.IsBoost);
    }

    protected override void SetLocalization()
    {
        base.SetLocalization();
        View.SetOnButtonTitle.Text = Text(SetOnKeyID);
        View.TurnOffButtonTitle.Text = Text(TurnOffKeyID);
    }

    // The bar shows only while the station works, so it is redrawn when it stops.
    private float? TimeLeft(SavableItem? item) =>
        Model.IsOn && item?.GetProperty(Model.Process.TimeProperty) is { } time ? time.Float.Ratio : null;

    private void OnSetOnHandler()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        Model.SetOn(true);
    }

    private void OnTurnOffHandler()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        Model.SetOn(false);
    }

    private void OnChangeStateHandler()
    {
        View.ViewSetIsOn(Model.IsOn);
        UpdateCells();
    }

    private void OnStartBoostHandler()
    {
        AudioSystem.PlayOnce(AudioID.BoostButton);
        UpdateBoost();
        UpdateCells();
    }

    private void OnEndBoostHandler()
    {
        UpdateBoost();
        UpdateCells();
    }

    private void UpdateBoost() => BoostButton.SetProgress(Model.BoostRemainingTime, Model.BoostTime);

    private void UpdateFuel() => View.SetFuel((Model as FireStationModel)?.BurnSecondsLeft());

    // A screen left open on a station that is gone would swallow whatever is dragged into it.
    private void Close() => ViewsSystem.Hide(View);
}

namespace Bonetide.Game;

/// <summary>A HUD bar with a base fill, a reserve beyond it, a number, a trailing strip and two refill buttons.</summary>
public abstract class VitalBarView(string adTag) : ViewBase
{
    private int? _shownValue;

    public Label ValueText { get; set; } = null!;
    public Image ValueImage { get; set; } = null!;
    public Widget ValueAddonObject { get; set; } = null!;
    public Image AddonImage { get; set; } = null!;
    public Widget WatchVideoButtonObject { get; set; } = null!;
    public Widget BuyAddonButtonObject { get; set; } = null!;
    public Label CoinsCountText { get; set; } = null!;
    public Image DeltaImage { get; set; } = null!;
    public Color ColorDeltaAdd { get; set; }
    public Color ColorDeltaRemove { get; set; }

    /// <summary>How fast the strip catches up, as a share of the gap each second.</summary>
    public float DeltaSpeedMul { get; set; }

    /// <summary>The length of the full base fill, in reference units.</summary>
    public float BaseLength { get; set; }

    /// <summary>The length of the full reserve fill, in reference units.</summary>
    public float ReserveLength { get; set; }

    public event Action? OnAddAddon;

    public void SetValue(int value)
    {
        if (_shownValue == value)
            return;
        _shownValue = value;
        ValueText.Text = value.ToString();
    }

    public void SetValueFillAmount(float amount) => ValueImage.FillAmount = amount;

    public void SetValueAddonFillAmount(float amount) => AddonImage.FillAmount = amount;

    public void SetIsVisibleValueAddon(bool isVisible) => ValueAddonObject.Visible = isVisible;

    public void SetIsVisibleWatchVideoButton(bool isVisible) => WatchVideoButtonObject.Visible = isVisible;

    public void SetIsVisibleBuyAddonButton(bool isVisible) => BuyAddonButtonObject.Visible = isVisible;

    public void SetTextBuyCoinsCount(string text) => CoinsCountText.Text = text;

    /// <summary>Spans the strip between where the value was and where it is, measured from the bar's left end.</summary>
    public void SetDelta(float was, float now)
    {
        DeltaImage.Color = now > was ? ColorDeltaAdd : ColorDeltaRemove;
        DeltaImage.Offset = DeltaImage.Offset with { X = MathF.Min(was, now) };
        // Whole units, so that the steady drain does not lay the HUD out anew every frame.
        DeltaImage.Width = MathF.Round(MathF.Abs(now - was));
    }

    /// <summary>Asks the host for the rewarded ad that pays for the refill.</summary>
    public void AddAddon() => AdvertisingSystem.ADShowAward(App, adTag, Call_back);

    public void Call_back() => OnAddAddon?.Invoke();
}

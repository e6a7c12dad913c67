/*
 * Displays the two balances and turns a rise in gold into a pulse. The DisplayedCoinsValue setter
 * only starts the countdown; FrameStep then plays it on the glow and the icon's scale.
 */
namespace Bonetide.Game;

/// <summary>The HUD's gold and blueprint counter; the coin pulses when the balance rises.</summary>
public sealed class CoinsInfoView : ViewBase
{
    private const float PulseGrowth = 0.2f;

    /// <summary>
    /// Seconds left of the pulse; zero or less means that none is running.
    /// </summary>
    private float _pulseAnimationTime;

    public event Action? OnAddCoins;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    public Label CoinsValue { get; set; } = null!;
    public Label BluePrintsValue { get; set; } = null!;
    public Image GlowImage { get; set; } = null!;
    public Widget IconGlowGroup { get; set; } = null!;
    public Curve PulseAnimation { get; set; } = null!;

    /// <summary>Seconds.</summary>
    public float PulseAnimationDuration { get; set; }

    public int DisplayedCoinsValue
    {
        get;
        set
        {
            // Compared before the new value is stored. The first positive balance also pulses,
            // since the stored value starts at 0, and a rise during a pulse restarts it.
            if (value > field)
                _pulseAnimationTime = PulseAnimationDuration;
            field = value;
            CoinsValue.Text = value.ToString();
        }
    }

    public void SetTextBluePrintsValue(string text) => BluePrintsValue.Text = text;

    /// <summary>For an edition with a store; in this one the plus button asks the host instead.</summary>
    public void ActionOpenStore() => OnAddCoins?.Invoke();

    public void ActionAddCoins() => AdvertisingSystem.ADShowAward(App, "CoinsInfo", Call_Back);

    /// <summary>
    /// Pays through the model, whose change event brings the new balance back to this counter.
    /// </summary>
    public void Call_Back() => CoinsModel.EarnWatchReward();

    protected override void FrameStep()
    {
        if (_pulseAnimationTime <= 0)
            return;
        _pulseAnimationTime -= Time.SmoothDelta;
        // Turns time left into progress: with 0.25 of 0.5 seconds left the curve is read at 0.5,
        // and a strength of 0.5 there scales the icon to 1.1. The last step can read slightly past
        // 1, and its result stays until the next pulse.
        var strength = PulseAnimation.Evaluate(1 - _pulseAnimationTime / PulseAnimationDuration);
        GlowImage.Color = GlowImage.Color with { A = strength };
        IconGlowGroup.Transform.LocalScale = new Vector3(1 + PulseGrowth * strength);
    }
}

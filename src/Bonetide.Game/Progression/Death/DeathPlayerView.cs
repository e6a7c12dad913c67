namespace Bonetide.Game;

/// <summary>The resurrection offer: the life's score, a countdown, and one button, an ad's or gold's.</summary>
public sealed class DeathPlayerView : ViewAnimateBase
{
    public event Action? OnGold;
    public event Action? OnWatch;

    /// <summary>Watch was pressed; the offer asks the host for the ad, if it still stands.</summary>
    public event Action? OnWatchAsked;

    public Image ActiveTextImage { get; set; } = null!;
    public Label PlayerScore { get; set; } = null!;
    public Label ResurrectGoldCostText { get; set; } = null!;
    public Widget WatchButtonObj { get; set; } = null!;
    public Widget GoldButtonObj { get; set; } = null!;
    public Widget GoldBonusObj { get; set; } = null!;
    public Image BonusItemIcon { get; set; } = null!;

    public void Gold() => OnGold?.Invoke();

    public void Watch() => OnWatchAsked?.Invoke();

    /// <summary>Asks the host for an ad; the host calls <see cref="Call_back"/> when it was watched.</summary>
    public void AskForAd() => AdvertisingSystem.ADShowAward(App, "Die", Call_back);

    public void Call_back() => OnWatch?.Invoke();

    public void SetPlayerScore(int score) => PlayerScore.Text = score.ToString();

    public void SetResurrectGoldCostText(int cost) => ResurrectGoldCostText.Text = cost.ToString();

    public void ShowGoldBonusObj(bool isShown) => GoldBonusObj.Visible = isShown;

    public void SetBonusImage(Sprite? sprite) => BonusItemIcon.Sprite = sprite;

    public void SelectResurrectButton(bool isGold)
    {
        GoldButtonObj.Visible = isGold;
        WatchButtonObj.Visible = !isGold;
    }

    public void SetResurrectTimeProgress(float value) => ActiveTextImage.FillAmount = value;
}

namespace Bonetide.Game;

/// <summary>The lose screen: the counters of the life that ended, the leaderboard and the way back.</summary>
public sealed class LoseView : ViewBase
{
    public event Action? OnRestart;
    public event Action? OnSelectStatistics;
    public event Action? OnSelectPlayer;

    public Image RespawnPointIcon { get; set; } = null!;
    public Sprite? ShelterSprite { get; set; }
    public Sprite? PalmSprite { get; set; }
    public LeaderboardView LeaderboardView { get; set; } = null!;
    public Widget Statistics { get; set; } = null!;
    public Widget PlayerList { get; set; } = null!;
    public Widget StatisticsTabMark { get; set; } = null!;
    public Widget PlayerTabMark { get; set; } = null!;

    /// <summary>The counter, then total days, days of this life, gathered, crafted, animals, zombies, skeletons, barrels.</summary>
    public List<Label> StatisticTexts { get; } = [];

    public IView? AccountView { get; set; }

    public void Restart() => OnRestart?.Invoke();

    public void SelectStatistics() => OnSelectStatistics?.Invoke();

    public void SelectPlayer() => OnSelectPlayer?.Invoke();

    public void ShowObjects()
    {
        foreach (var text in StatisticTexts)
            text.Text = "";
    }

    public void SetStatistic(int row, int value) => StatisticTexts[row].Text = row == 0 ? $"x{value}" : $"{value}";

    public void SetStatisticScale(int row, float scale) =>
        StatisticTexts[row].Transform.LocalScale = new Vector3(scale);

    public void SetSpriteRespawnPoint(Sprite? sprite) => RespawnPointIcon.Sprite = sprite;

    public void ShowLeaderboardView(bool isShown) => LeaderboardView.Object.Require<Widget>().Visible = isShown;

    /// <summary>Shows the leaderboard's tab when true, the statistics' when false.</summary>
    public void SelectTab(bool players)
    {
        PlayerList.Visible = PlayerTabMark.Visible = players;
        Statistics.Visible = StatisticsTabMark.Visible = !players;
    }
}

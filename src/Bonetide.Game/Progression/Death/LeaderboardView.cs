namespace Bonetide.Game;

/// <summary>The lose screen's leaderboard: the player's counted score, the rows, and the button that signs in.</summary>
public sealed class LeaderboardView : ViewBase
{
    public event Action? OnBackendRegister;

    public List<PlayerDataView> DataViews { get; } = [];
    public Label PlayerName { get; set; } = null!;
    public Label PlayerScore { get; set; } = null!;
    public Widget PlayerScoreObject { get; set; } = null!;
    public Widget SubmitButton { get; set; } = null!;
    public Sprite? CrownSprite { get; set; }

    /// <summary>The crowns of the first rows: gold, silver and bronze.</summary>
    public IReadOnlyList<Color> Crowns { get; set; } = [];

    public void SetPlayerName(string name) => PlayerName.Text = name;

    public void SetPlayerScore(int score) => PlayerScore.Text = score.ToString();

    public void SetScoreObjectScale(float scale) => PlayerScoreObject.Transform.LocalScale = new Vector3(scale);

    public void ShowSubmitButton(bool isShown) => SubmitButton.Visible = isShown;

    public void BackendRegister() => OnBackendRegister?.Invoke();
}

/*
 * Writes the values it is given straight into the widgets of one row and keeps no state of its
 * own, so a reused row shows whatever was written last until the caller overwrites or hides it.
 */
namespace Bonetide.Game;

/// <summary>One row of the leaderboard: place, crown, name and score, lit when it is the player's.</summary>
public sealed class PlayerDataView : ViewBase
{
    public Image CrownIcon { get; set; } = null!;
    public Label Place { get; set; } = null!;
    public Label PlayerName { get; set; } = null!;
    public Label Score { get; set; } = null!;
    public Widget Highlight { get; set; } = null!;

    public void SetIsVisible(bool isVisible) => Object.Require<Widget>().Visible = isVisible;

    public void SetActiveCrown(bool isActive) => CrownIcon.Visible = isActive;

    public void SetCrownIcon(Sprite? sprite, Color color) => (CrownIcon.Sprite, CrownIcon.Color) = (sprite, color);

    public void SetActiveHighlight(bool isActive) => Highlight.Visible = isActive;

    public void SetPlace(int place) => Place.Text = place.ToString();

    public void SetPlaceString(string text) => Place.Text = text;

    public void SetPlayerName(string name) => PlayerName.Text = name;

    public void SetPlayerScore(int score) => Score.Text = score.ToString();

    /// <summary>
    /// Leaves place, crown and highlight alone; UpdatePlayerViews sets those itself, as the crown
    /// depends on the row's position.
    /// </summary>
    public void SetPlayerData(PlayerData data)
    {
        SetPlayerName(data.Name);
        SetPlayerScore(data.Score);
    }
}

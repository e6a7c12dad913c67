namespace Bonetide.Game;

/// <summary>Asks for a sign-in to the leaderboard. Done once or not at all; no controller counts it, so no objective may ask it.</summary>
public sealed class LoginLeaderboardConditionData : ConditionBaseData
{
    public override ConditionID ConditionID => ConditionID.LoginLeaderboard;
}

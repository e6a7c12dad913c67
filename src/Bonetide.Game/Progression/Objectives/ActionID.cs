namespace Bonetide.Game;

/// <summary>The kinds of what an objective does when it begins or ends.</summary>
public enum ActionID
{
    None,
    RewardGold,
    RewardItem,
    BluePrintsReward,
    ChangeControllersState,
    ChoiseItem,
}

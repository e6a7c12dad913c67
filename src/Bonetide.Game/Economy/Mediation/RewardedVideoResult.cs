namespace Bonetide.Game;

/// <summary>How a rewarded video ended.</summary>
public enum RewardedVideoResult
{
    Ended,
    Failed,
}

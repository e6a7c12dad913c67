namespace Bonetide.Game;

/// <summary>What a countdown card shows; the target is a game hour.</summary>
public sealed record ObjectiveTimeDelayViewControllerData(string Description, float TargetTime, float LifeTime)
    : ITimedCardData;

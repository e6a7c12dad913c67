namespace Bonetide.Game;

/// <summary>What an information card shows.</summary>
public sealed record ObjectiveInfoViewControllerData(Sprite? Icon, string Description, float LifeTime) : ITimedCardData;

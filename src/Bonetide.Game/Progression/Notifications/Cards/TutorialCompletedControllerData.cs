namespace Bonetide.Game;

/// <summary>What the end-of-tutorial card shows.</summary>
public sealed record TutorialCompletedControllerData(LocalizationKeyID DescriptionID, float LifeTime) : ITimedCardData;

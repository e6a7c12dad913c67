namespace Bonetide.Game;

/// <summary>What the end-of-attack card shows; the text is localized already.</summary>
public sealed record AttackSessionCompletedControllerData(string DescriptionID, float LifeTime) : ITimedCardData;

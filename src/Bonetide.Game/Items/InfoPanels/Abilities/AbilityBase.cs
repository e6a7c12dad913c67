namespace Bonetide.Game;

/// <summary>The line of text and the icon of one ability.</summary>
public sealed record AbilityBase(LocalizationKeyID LocalizationKeyID, Sprite? Sprite);

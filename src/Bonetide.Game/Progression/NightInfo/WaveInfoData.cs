namespace Bonetide.Game;

/// <summary>The icon and the text of one night-attack card.</summary>
public sealed record WaveInfoData(Sprite? Icon, LocalizationKeyID DescriptionKey);

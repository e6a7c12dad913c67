namespace Bonetide.Game;

/// <summary>The card of each moment of a night attack.</summary>
public sealed class WaveInfoProvider : Provider<WaveInfoId, WaveInfoData>;

namespace Bonetide.Game;

/// <summary>The settings of each kind of source.</summary>
public sealed class AudioSourcesProvider : Provider<AudioSourceID, AudioSource>;

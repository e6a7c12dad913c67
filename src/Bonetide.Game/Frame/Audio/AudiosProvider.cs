namespace Bonetide.Game;

/// <summary>The clip of each sound.</summary>
public sealed class AudiosProvider : Provider<AudioResourceID, AudioClip>;

namespace Bonetide.Dev;

/// <summary>The play was ended as a kill would end it, in the middle of a move, at the frame it was told.</summary>
public sealed class PlayKilled() : Exception("The game was killed in the middle of a move.");

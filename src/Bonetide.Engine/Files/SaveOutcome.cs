namespace Bonetide.Engine;

/// <summary>What became of a save of several files, told on the thread that hands over the frame's faults.</summary>
/// <param name="IsMade">
/// True once its list was whole on the disk: from then on the save has happened, even if some of its files still wait
/// to be moved into place. False means that none of it was made; its changes go with the next save.
/// </param>
/// <param name="Fault">Why it was not made, or why files still wait.</param>
/// <param name="FilesWaiting">Files of the save, or of an earlier one, that could not be moved into place yet.</param>
/// <param name="IsLost">True for a save not made as the game quit, when no later save is left to carry its changes.</param>
public readonly record struct SaveOutcome(bool IsMade, Exception? Fault, int FilesWaiting, bool IsLost = false);

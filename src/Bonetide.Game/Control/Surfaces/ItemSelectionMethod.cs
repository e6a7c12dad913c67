namespace Bonetide.Game;

/// <summary>How the next clip of a list is chosen.</summary>
public enum ItemSelectionMethod
{
    Randomly,
    RandomlyButExcludeLast,
    InSequence,
}

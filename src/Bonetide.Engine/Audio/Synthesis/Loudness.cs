namespace Bonetide.Engine;

/// <summary>The level that a clip's loudest tenth of a second is matched to, in decibels of full scale.</summary>
public enum Loudness
{
    Faint = -26,
    Soft = -22,
    Normal = -18,
    Loud = -14,
}

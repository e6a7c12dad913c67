namespace Bonetide.Engine;

/// <summary>The level that a clip's loudest tenth of a second is matched to, in decibels of full scale.</summary>
public enum Loudness
{
    Faint = -29,
    Soft = -24,
    Normal = -19,
    Loud = -14,
}

namespace Bonetide.Engine;

/// <summary>
/// The loudness that a clip's loudest tenth of a second is matched to, in weighted decibels of full scale (as ears hear);
/// a loop's mean is matched to 6 dB below it.
/// </summary>
public enum Loudness
{
    Faint = -26,
    Soft = -22,
    Normal = -18,
    Loud = -14,
}

namespace Bonetide.Game;

/// <summary>The moments of a night attack that a card tells of.</summary>
public enum WaveInfoId
{
    None,
    SessionStarted,
    SessionCleared,
    SessionFailed,
}

namespace Bonetide.Game;

/// <summary>One night of the attack schedule: its waves in play order; none makes a quiet night.</summary>
public sealed class SessionSettings
{
    public WaveSettings[] WavesSettings { get; set; } = [];

    /// <summary>Seconds of game time from the start of the session to its first batch.</summary>
    public float DelayBeforeWave { get; set; }

    public int CurrentWaveIndex { get; set; }
    public bool HasSpawned { get; set; }
    public bool HasCleared { get; set; }
    public WaveSettings CurrentWave => WavesSettings[CurrentWaveIndex];

    /// <summary>Played and not yet ended, by kills or by the dawn.</summary>
    public bool IsRunning => HasSpawned && !HasCleared;

    public void ResetData()
    {
        CurrentWaveIndex = 0;
        HasSpawned = false;
        foreach (var wave in WavesSettings)
            wave.ResetData();
    }
}

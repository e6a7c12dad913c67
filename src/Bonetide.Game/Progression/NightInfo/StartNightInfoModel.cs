namespace Bonetide.Game;

/// <summary>Announces the start and the end of a night attack, and holds what the night's cards show.</summary>
public sealed class StartNightInfoModel(WaveInfoProvider waveInfos) : Component
{
    public event Action? OnStartNight;
    public event Action? OnEndNight;

    public WaveInfoProvider WaveInfos => waveInfos;

    /// <summary>Game hours by which the warning comes before an attack.</summary>
    public float ShowAttackMessagePredelay { get; set; } = 1;

    /// <summary>The game hour of the morning after which the undead die in daylight.</summary>
    public float TimeShowEnd { get; set; }

    public WaveInfoData GetWaveInfoData(WaveInfoId id) => waveInfos.Item(id);

    public void StartNight() => OnStartNight?.Invoke();

    public void EndNight() => OnEndNight?.Invoke();
}

namespace Bonetide.Game;

/// <summary>Counts a smashed barrel in the statistics.</summary>
public sealed class BarrelObjectDeath : DeathListener
{
    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    protected override void OnDeath() => StatisticsModel.BarrelDestroy();
}

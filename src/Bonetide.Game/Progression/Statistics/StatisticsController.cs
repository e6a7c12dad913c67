/*
 * Drives StatisticsModel from two events: each game update adds its time, and OnRevival, but not
 * OnRevivalPrelim, begins a new life's counts.
 */
namespace Bonetide.Game;

public interface IStatisticsController;

/// <summary>Counts play time, and starts the counters afresh when the player plays again after a death.</summary>
public sealed class StatisticsController : IController, IStatisticsController
{
    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public void Enable()
    {
        PlayerDeathModel.OnRevival += OnRevivalPlayerHandler;
        GameUpdateModel.OnUpdate += OnUpdate;
    }

    public void Start() { }

    public void Disable()
    {
        PlayerDeathModel.OnRevival -= OnRevivalPlayerHandler;
        GameUpdateModel.OnUpdate -= OnUpdate;
    }

    private void OnUpdate() => StatisticsModel.AddSesionTime(GameUpdateModel.App.Time.Delta);

    private void OnRevivalPlayerHandler()
    {
        // ResetSessionData leaves the start ticks alone, so they are set here: after 5000 ticks of
        // game, the new life starts at 5000 with its counters at 0.
        StatisticsModel.SetStartAliveTimeTicks(GameTimeModel.GameDurationTicks);
        StatisticsModel.ResetSessionData();
    }
}

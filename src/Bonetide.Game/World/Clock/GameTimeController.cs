/*
 * Each game update passes the unscaled frame time to GameTimeModel, so a fade of the time scale
 * goes on even from a scale of zero. Focus and pause callbacks from the app both lead to
 * UpdateGamePause, which moves the model in or out of the game.
 */
namespace Bonetide.Game;

public interface IGameTimeController;

/// <summary>Steps the clock every frame, and stops time while the app is not in front.</summary>
public sealed class GameTimeController : Component, IController, IGameTimeController
{
    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public void Enable() => GameUpdateModel.OnUpdate += OnUpdate;

    public void Start() { }

    public void Disable() => GameUpdateModel.OnUpdate -= OnUpdate;

    protected override void OnAppFocus(bool hasFocus) => UpdateGamePause(hasFocus);

    protected override void OnAppPause(bool isPaused) => UpdateGamePause(!isPaused);

    private void OnUpdate() => GameTimeModel.UpdateProcess(Time.UnscaledDelta);

    /// <summary>
    /// Focus and pause can report the same departure twice. The state check lets one through, so
    /// the time scale is saved once and restored once.
    /// </summary>
    private void UpdateGamePause(bool isInGame)
    {
        if (isInGame && GameTimeModel.IsOutGame)
            GameTimeModel.InGame();
        else if (!isInGame && GameTimeModel.IsInGame)
            GameTimeModel.OutGame();
    }
}

/*
 * Runs two frame processes in turn. Entering the water starts the first, which counts up to
 * StartColdDelay and then starts the cold in PlayerColdModel; the model's event starts the second,
 * which adds up the cold's duration. Landing or dying stops the cold and clears both times, and
 * the end of the immunity after death starts the count again if the player is still in the water.
 */
namespace Bonetide.Game;

public interface IPlayerColdController;

/// <summary>Counts the time in the water, starts the cold, and ends it on land or at death.</summary>
public sealed class PlayerColdController : IController, IPlayerColdController
{
    private FrameProcess? _waterTimer;
    private FrameProcess? _coldingClock;
    private float _timeInWater;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public PlayerColdModel PlayerColdModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>
    /// Built on first use, since the injected model is not there at construction, and then kept:
    /// unsubscribing ColdingClock.Begin works only on the same instance.
    /// </summary>
    private FrameProcess WaterTimer => _waterTimer ??= new(GameUpdateModel, CountTimeInWater);
    private FrameProcess ColdingClock => _coldingClock ??= new(GameUpdateModel, UpdateColding);
    private bool IsInWater => PlayerMovementModel.MovementID == PlayerMovementID.Water;

    public void Enable()
    {
        StorageModel.TryProcessing(PlayerColdModel.Record);
        PlayerMovementModel.OnChangeMovementID += OnChangePlayerMovement;
        PlayerColdModel.OnStartColding += ColdingClock.Begin;
        PlayerColdModel.OnStopColding += OnStopColdingHandler;
        PlayerHealthModel.OnDeath += StopColding;
        PlayerDeathModel.OnEndImunitet += ResumeWaterTimer;
        // Applies the current movement at once, after the subscriptions, so that on land a cold
        // loaded from the save is stopped and its time cleared through the event.
        OnChangePlayerMovement();
    }

    public void Start() { }

    public void Disable()
    {
        PlayerMovementModel.OnChangeMovementID -= OnChangePlayerMovement;
        PlayerColdModel.OnStartColding -= ColdingClock.Begin;
        PlayerColdModel.OnStopColding -= OnStopColdingHandler;
        PlayerHealthModel.OnDeath -= StopColding;
        PlayerDeathModel.OnEndImunitet -= ResumeWaterTimer;
        WaterTimer.End();
        ColdingClock.End();
    }

    private void OnChangePlayerMovement()
    {
        if (IsInWater)
            ResumeWaterTimer();
        else
            StopColding();
    }

    // Asks the clock, not the saved flag: after a load in the water the cold has to set in anew.
    private void ResumeWaterTimer()
    {
        if (IsInWater && !ColdingClock.IsRunning)
            WaterTimer.Begin();
    }

    private void CountTimeInWater(float deltaTime)
    {
        _timeInWater += deltaTime;
        // With a delay of 10, the cold starts on the first frame at which the sum reaches 10
        // seconds.
        if (_timeInWater < PlayerColdModel.StartColdDelay)
            return;
        ResetWaterTimer();
        PlayerColdModel.StartColding();
    }

    private void StopColding()
    {
        // Needed besides the model's event, because the player may leave the water before the cold
        // has set in.
        ResetWaterTimer();
        PlayerColdModel.StopColding();
    }

    private void ResetWaterTimer()
    {
        WaterTimer.End();
        _timeInWater = 0;
    }

    private void UpdateColding(float deltaTime) => PlayerColdModel.ColdingTime += deltaTime;

    private void OnStopColdingHandler()
    {
        ColdingClock.End();
        PlayerColdModel.ColdingTime = 0;
    }
}

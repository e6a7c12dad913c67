/*
 * Drains water by way of a flag in PlayerThirstModel. A change of water, the death and the end of
 * protection set the flag from one condition; the flag's change event then starts or stops the
 * process, whose ticks lower the water. Changes of water also settle the thirsting status.
 */
namespace Bonetide.Game;

public interface IPlayerThirstController;

/// <summary>Drains water while the player lives unprotected, and keeps the thirsting status.</summary>
public sealed class PlayerThirstController : ProcessController, IPlayerThirstController
{
    [Inject]
    public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerThirstModel PlayerThirstModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    private bool IsCanThirstProcess =>
        PlayerWaterModel.WaterCurrent > 0 && !PlayerDeathModel.IsImmunable && !PlayerHealthModel.IsDead;

    public override void Enable()
    {
        PlayerWaterModel.OnChangeWater += OnChangeWaterHandler;
        PlayerDeathModel.OnEndImunitet += UpdateThirstProcess;
        PlayerHealthModel.OnDeath += UpdateThirstProcess;
        PlayerThirstModel.OnChangeThirstProcess += OnChangeThirstProcessHandler;
        // Must follow the subscriptions, since the process starts only through the flag's change
        // event.
        UpdateThirstProcess();
    }

    public override void Disable()
    {
        PlayerWaterModel.OnChangeWater -= OnChangeWaterHandler;
        PlayerDeathModel.OnEndImunitet -= UpdateThirstProcess;
        PlayerHealthModel.OnDeath -= UpdateThirstProcess;
        PlayerThirstModel.OnChangeThirstProcess -= OnChangeThirstProcessHandler;
        // The flag's event no longer reaches this class, so the process is ended directly. The
        // flag is cleared too, or the next Enable could find it still true, raise no change and
        // leave the process stopped.
        Process.End();
        PlayerThirstModel.EndThirst();
    }

    protected override void Tick(float deltaTime)
    {
        var settings = RemoteSettingsModel.PlayerThirstRemoteSettings;
        PlayerWaterModel.AdjustWater(-settings.ThirstPerSecond * deltaTime);
    }

    private void UpdateThirstProcess()
    {
        if (IsCanThirstProcess)
            PlayerThirstModel.BeginThirst();
        else
            PlayerThirstModel.EndThirst();
    }

    private void OnChangeThirstProcessHandler() => Process.RunIf(PlayerThirstModel.IsThirstProcess);

    private void OnChangeWaterHandler()
    {
        UpdateThirstProcess();
        if (PlayerWaterModel.WaterCurrent > 0)
            PlayerWaterModel.StopThirst();
        // Comes after the stop so that it has the last word: with a threshold of 20, water at 10
        // is stopped and then started, while water at 50 is only stopped.
        if (PlayerWaterModel.WaterCurrent <= PlayerWaterModel.WaterToThirst)
            PlayerWaterModel.StartThirst();
    }
}

/*
 * Runs the protection timer: the model's begin event starts the process, each tick hands the frame
 * time to the model, and the model's end event stops the process.
 */
namespace Bonetide.Game;

public interface IPlayerDeathController;

/// <summary>Counts the protection after a revival down.</summary>
public sealed class PlayerDeathController : ProcessController, IPlayerDeathController
{
    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    public override void Enable()
    {
        PlayerDeathModel.OnBeginImunitet += Process.Begin;
        PlayerDeathModel.OnEndImunitet += Process.End;
        // Protection that is already running has raised its begin event before this subscription,
        // so the state is checked here.
        Process.RunIf(PlayerDeathModel.IsImmunable);
    }

    public override void Disable()
    {
        PlayerDeathModel.OnBeginImunitet -= Process.Begin;
        PlayerDeathModel.OnEndImunitet -= Process.End;
        Process.End();
    }

    protected override void Tick(float deltaTime) => PlayerDeathModel.ImmunitetProcess(deltaTime);
}

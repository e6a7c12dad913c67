namespace Bonetide.Game;

public interface IPlayerConsumeController;

/// <summary>Advances the item-use timer while a use runs.</summary>
public sealed class PlayerConsumeController : ProcessController, IPlayerConsumeController
{
    [Inject]
    public PlayerConsumeModel PlayerConsumeModel { get; private set; } = null!;

    public override void Enable()
    {
        PlayerConsumeModel.OnStartConsumeProcess += Process.Begin;
        PlayerConsumeModel.OnEndConsumeProcess += Process.End;
        // A use left hanging would block every further one.
        Process.RunIf(PlayerConsumeModel.Container != null);
    }

    public override void Disable()
    {
        PlayerConsumeModel.OnStartConsumeProcess -= Process.Begin;
        PlayerConsumeModel.OnEndConsumeProcess -= Process.End;
        Process.End();
    }

    protected override void Tick(float deltaTime) => PlayerConsumeModel.ConsumeProcess();
}

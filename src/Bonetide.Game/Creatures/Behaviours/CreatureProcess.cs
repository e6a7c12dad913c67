namespace Bonetide.Game;

/// <summary>A part of a creature that works every frame while it is enabled, whatever the state.</summary>
public abstract class CreatureProcess : Component
{
    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    private FrameProcess Process => field ??= new(GameUpdateModel, Tick);

    protected abstract void Tick(float seconds);

    protected override void OnEnable() => Process.Begin();

    protected override void OnDisable() => Process.End();
}

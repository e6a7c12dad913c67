namespace Bonetide.Game;

/// <summary>A registry controller built around one step that runs every frame while its process is on.</summary>
public abstract class ProcessController : IController
{
    private FrameProcess? _process;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    protected FrameProcess Process => _process ??= new(GameUpdateModel, Tick);

    public abstract void Enable();

    public void Start() { }

    public abstract void Disable();

    /// <param name="deltaTime">Scaled seconds since the last frame.</param>
    protected abstract void Tick(float deltaTime);
}

namespace Bonetide.Game;

/// <summary>What first-person objects share: the surface table and the sound fader.</summary>
public sealed class GameController : Component
{
    [Inject]
    public SurfaceDatabaseModel SurfaceDatabaseModel { get; private set; } = null!;

    [Inject]
    public AudioUtils AudioUtils { get; private set; } = null!;

    public SurfaceDatabase SurfaceDatabase => SurfaceDatabaseModel.SurfaceDatabase;
}

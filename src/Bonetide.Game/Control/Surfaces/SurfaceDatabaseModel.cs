namespace Bonetide.Game;

/// <summary>The surface table as projectiles know it, built on first use.</summary>
public sealed class SurfaceDatabaseModel(Func<SurfaceDatabase> build) : Component
{
    public SurfaceDatabase SurfaceDatabase => field ??= build();
}

namespace Bonetide.Engine;

/// <summary>What a host hands to a new app; tests pass a fake clock and a fixed seed.</summary>
public sealed record AppSetup
{
    public required string DataFolder { get; init; }

    /// <summary>The scenes by build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public IClock Clock { get; init; } = new SystemClock();
    public int Seed { get; init; } = Environment.TickCount;
    public Log Log { get; init; } = new();
    public Device Device { get; init; } = new();
    public HostServices Host { get; init; } = new();
}

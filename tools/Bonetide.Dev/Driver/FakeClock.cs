namespace Bonetide.Dev;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class FakeClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}

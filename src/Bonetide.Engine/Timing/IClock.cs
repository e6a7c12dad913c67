/*
 * Supplies UTC time and, unless an implementer overrides it, derives local time.
 */
namespace Bonetide.Engine;

/// <summary>The wall clock.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    DateTime LocalNow => UtcNow.ToLocalTime();
}

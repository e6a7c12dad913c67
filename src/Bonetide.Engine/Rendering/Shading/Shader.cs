/*
 * Identifies a drawing program by name alone; being a record, two instances with equal names
 * compare equal, so lookups by value work.
 */
namespace Bonetide.Engine;

/// <summary>Names a drawing program that the host supplies.</summary>
public sealed record Shader(string Name)
{
    public static Shader Environment { get; } = new("Environment");
    public static Shader Terrain { get; } = new("Terrain");
    public static Shader Vegetation { get; } = new("Vegetation");
    public static Shader Tools { get; } = new("Tools");
    public static Shader Unlit { get; } = new("Unlit");
}

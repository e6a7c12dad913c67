using System.Collections.Concurrent;

namespace Bonetide.Engine;

/// <summary>The name of a shader value, turned into a number once so that frame code compares no text.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    private readonly int _id;

    public ShaderProperty(string name) => _id = Ids.GetOrAdd(name, _ => Interlocked.Increment(ref _lastId));

    /// <summary>Points towards the sun.</summary>
    public static ShaderProperty LightDirection { get; } = new("Light_Direction");
    public static ShaderProperty LightColor { get; } = new("Light_Color");
}

namespace Bonetide.Engine;

/// <summary>Everything that the host's renderer draws.</summary>
public sealed class RenderWorld
{
    public HashSet<MeshRenderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
}

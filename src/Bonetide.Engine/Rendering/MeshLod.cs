namespace Bonetide.Engine;

/// <summary>A simpler mesh that takes over from a distance, in metres.</summary>
public readonly record struct MeshLod(Mesh Mesh, float From);

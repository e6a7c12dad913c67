namespace Bonetide.Engine;

/// <summary>
/// Triangles as a flat list, three vertices each, so that every facet has its own normal and colour. The front of
/// a, b, c is the side that cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors) => Set(positions, normals, colors);

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public Color[] Colors { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Positions.Length / 3;

    /// <summary>Rises with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the contents of a dynamic mesh. Shared meshes are never changed.</summary>
    public void Set(Vector3[] positions, Vector3[] normals, Color[] colors)
    {
        (Positions, Normals, Colors) = (positions, normals, colors);
        Bounds = Bounds.Of(positions);
        Version++;
    }
}

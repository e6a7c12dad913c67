using Rlgl = Raylib_cs.Rlgl;

namespace Bonetide.Desktop;

/// <summary>A mesh on the graphics card, with a buffer for the copies to draw.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;
    private const uint FirstInstanceAttribute = 3;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _vertices;
    private uint _instances;
    private int _capacity;
    private int _version = -1;

    public void Draw(ReadOnlySpan<DrawInstance> instances)
    {
        Rlgl.EnableVertexArray(_array);
        if (_version != mesh.Version)
            UploadVertices();
        if (instances.Length > _capacity)
            ReserveInstances(2 * instances.Length);
        fixed (DrawInstance* first = instances)
            Rlgl.UpdateVertexBuffer(_instances, first, instances.Length * sizeof(DrawInstance), 0);
        Rlgl.DrawVertexArrayInstanced(0, mesh.Positions.Length, instances.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_instances);
    }

    private static void Describe(uint attribute, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void UploadVertices()
    {
        _version = mesh.Version;
        var count = mesh.Positions.Length;
        var vertices = System.Buffers.ArrayPool<Vertex>.Shared.Rent(count + 1);
        for (var i = 0; i < count; i++)
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i].Pack());
        Rlgl.UnloadVertexBuffer(_vertices);
        fixed (Vertex* first = vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, count * sizeof(Vertex), false);
        System.Buffers.ArrayPool<Vertex>.Shared.Return(vertices);
        Describe(0, 3, Float, sizeof(Vertex), 0);
        Describe(1, 3, Float, sizeof(Vertex), sizeof(Vector3));
        Describe(2, 4, UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector3));
    }

    private void ReserveInstances(int capacity)
    {
        _capacity = capacity;
        Rlgl.UnloadVertexBuffer(_instances);
        _instances = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawInstance), true);
        for (var column = 0; column < sizeof(DrawInstance) / sizeof(Vector4); column++)
        {
            var attribute = FirstInstanceAttribute + (uint)column;
            Describe(attribute, 4, Float, sizeof(DrawInstance), column * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
}

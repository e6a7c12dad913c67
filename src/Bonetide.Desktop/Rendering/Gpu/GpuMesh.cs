/*
 * Draws many copies of one mesh in a single instanced call. GpuMesh holds two layouts, one that
 * tries shared corners with indices and one with plain vertices, and Draw picks between them by
 * what the program can read. Each layout creates its vertex array at its first draw, uploads again
 * when the mesh's version changes and enlarges its instance buffer as needed. Disposal frees both
 * layouts.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Bonetide.Desktop;

/// <summary>
/// A mesh on the graphics card, with a buffer for the copies to draw. It is uploaded as shared corners for the
/// programs that can draw them and as it stands for the others, each form when first wanted.
/// </summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private readonly Layout _shared = new(mesh, sharesCorners: true);
    private readonly Layout _whole = new(mesh, sharesCorners: false);
    private int _facetedVersion = -1;
    private bool _isFaceted;

    /// <summary>Whether each facet has one normal and one colour at all its corners.</summary>
    public bool IsFaceted
    {
        get
        {
            // The test walks the whole mesh, so its answer is kept until the mesh's version
            // changes.
            if (_facetedVersion != mesh.Version)
                (_facetedVersion, _isFaceted) = (mesh.Version, SharedCorners.IsFaceted(mesh.Normals, mesh.Colors));
            return _isFaceted;
        }
    }

    public void Draw(ReadOnlySpan<DrawInstance> instances, bool sharesCorners) =>
        (sharesCorners ? _shared : _whole).Draw(instances);

    public void Dispose()
    {
        _shared.Dispose();
        _whole.Dispose();
    }

    /// <summary>One form of the mesh: its vertex array, vertices, indices if it has them, and copies.</summary>
    private sealed unsafe class Layout(Mesh mesh, bool sharesCorners) : IDisposable
    {
        private const int Float = 0x1406;
        private const int UnsignedByte = 0x1401;
        private const uint FirstInstanceAttribute = 3;

        private uint _array;
        private uint _vertices;
        private uint _indices;
        private uint _instances;
        /// <summary>
        /// Counted in instances, not bytes.
        /// </summary>
        private int _capacity;
        /// <summary>
        /// Dispose sets this back to -1 along with the buffer names, so that a later Draw uploads
        /// again.
        /// </summary>
        private int _version = -1;
        private int _count;
        private bool _isIndexed;

        public void Draw(ReadOnlySpan<DrawInstance> instances)
        {
            if (_array == 0)
                _array = Rlgl.LoadVertexArray();
            // Must come before Upload and ReserveInstances, because attribute layouts and the
            // index buffer are recorded in whichever vertex array is bound.
            Rlgl.EnableVertexArray(_array);
            if (_version != mesh.Version)
                Upload();
            // Doubling spares a new buffer for each small rise: 5 instances reserve 10, and the
            // next growth comes only at 11.
            if (instances.Length > _capacity)
                ReserveInstances(2 * instances.Length);
            fixed (DrawInstance* first = instances)
                Rlgl.UpdateVertexBuffer(_instances, first, instances.Length * sizeof(DrawInstance), 0);
            // The null is an offset into the bound index buffer, so drawing starts at its first
            // index.
            if (_isIndexed)
                Rlgl.DrawVertexArrayElementsInstanced(0, _count, null, instances.Length);
            else
                Rlgl.DrawVertexArrayInstanced(0, _count, instances.Length);
        }

        public void Dispose()
        {
            // No array means that nothing was ever drawn or that this was already disposed, so
            // there are no buffers to free.
            if (_array == 0)
                return;
            Rlgl.UnloadVertexArray(_array);
            Rlgl.UnloadVertexBuffer(_vertices);
            Rlgl.UnloadVertexBuffer(_indices);
            Rlgl.UnloadVertexBuffer(_instances);
            // The driver hands freed names out again, so a second dispose would delete another's buffers.
            (_array, _vertices, _indices, _instances, _capacity, _version) = (0, 0, 0, 0, 0, -1);
        }

        private static void Describe(uint attribute, int count, int type, int stride, int offset)
        {
            // Only byte attributes are normalised, so a colour byte of 255 reaches the shader as
            // 1.0 while floats pass unchanged. The call describes the vertex buffer bound last, so
            // it has to follow that buffer's loading.
            Rlgl.SetVertexAttribute(attribute, count, type, type == UnsignedByte, stride, offset);
            Rlgl.EnableVertexAttribute(attribute);
        }

        private void Upload()
        {
            _version = mesh.Version;
            // Of returns null for a mesh that is not faceted or needs too many corners. This
            // layout then holds plain vertices, just as the unshared one does.
            var corners = sharesCorners ? SharedCorners.Of(mesh) : null;
            var (positions, normals, colors) = corners is null
                ? (mesh.Positions, mesh.Normals, mesh.Colors)
                : (corners.Positions, corners.Normals, corners.Colors);
            var count = positions.Length;
            // The extra element keeps the array from being empty, so the pointer below is real
            // even for an empty mesh. A rented array may be longer than asked, so only count
            // vertices are uploaded.
            var vertices = System.Buffers.ArrayPool<Vertex>.Shared.Rent(count + 1);
            for (var i = 0; i < count; i++)
                vertices[i] = new Vertex(positions[i], normals[i], colors[i].Pack());
            Rlgl.UnloadVertexBuffer(_vertices);
            fixed (Vertex* first = vertices)
                _vertices = Rlgl.LoadVertexBuffer(first, count * sizeof(Vertex), false);
            System.Buffers.ArrayPool<Vertex>.Shared.Return(vertices);
            // A vertex is 28 bytes: position at 0, normal at 12 and packed colour at 24. The
            // attribute numbers must match the shader's inputs.
            Describe(0, 3, Float, sizeof(Vertex), 0);
            Describe(1, 3, Float, sizeof(Vertex), sizeof(Vector3));
            Describe(2, 4, UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector3));

            Rlgl.UnloadVertexBuffer(_indices);
            (_indices, _isIndexed, _count) = (0, corners is not null, corners?.Indices.Length ?? count);
            // An empty index list gets no buffer, and Draw then asks for zero elements. Otherwise
            // loading binds the buffer, which ties it to the current vertex array.
            if (corners is not null && _count > 0)
            {
                fixed (ushort* first = corners.Indices)
                    _indices = Rlgl.LoadVertexBufferElement(first, _count * sizeof(ushort), false);
            }
        }

        private void ReserveInstances(int capacity)
        {
            _capacity = capacity;
            Rlgl.UnloadVertexBuffer(_instances);
            // The new buffer starts without contents; Draw fills it straight afterwards, so
            // nothing is carried over from the old one.
            _instances = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawInstance), true);
            // An instance is passed as consecutive Vector4 columns, one attribute each: column 0
            // is attribute 3 at byte 0, column 1 is attribute 4 at byte 16.
            for (var column = 0; column < sizeof(DrawInstance) / sizeof(Vector4); column++)
            {
                var attribute = FirstInstanceAttribute + (uint)column;
                Describe(attribute, 4, Float, sizeof(DrawInstance), column * sizeof(Vector4));
                // A divisor of 1 steps the attribute once per instance instead of once per vertex.
                Rlgl.SetVertexAttributeDivisor(attribute, 1);
            }
        }

        /// <summary>
        /// The field order and sizes must agree with the offsets that Upload describes.
        /// </summary>
        private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
    }
}

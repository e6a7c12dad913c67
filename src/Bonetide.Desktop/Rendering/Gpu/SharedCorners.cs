namespace Bonetide.Desktop;

/// <summary>
/// A faceted mesh as corners shared between its facets and a list of them, three to a facet. Each facet's last
/// corner holds its normal and colour, which is the corner that flat varyings take, so a shader that reads them only
/// through flat varyings draws every facet as it was. A software renderer then shades about a third as many corners.
/// </summary>
public sealed class SharedCorners
{
    /// <summary>The most corners that 16-bit indices can tell apart.</summary>
    public const int MostCorners = ushort.MaxValue + 1;

    private SharedCorners(Vector3[] positions, Vector3[] normals, Color[] colors, ushort[] indices) =>
        (Positions, Normals, Colors, Indices) = (positions, normals, colors, indices);

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public ushort[] Indices { get; }

    /// <summary>
    /// Null if a facet's corners differ in normal or colour, as where a mark fades out across its facets, or if the
    /// mesh would need more corners than 16-bit indices reach.
    /// </summary>
    public static SharedCorners? Of(Mesh mesh)
    {
        var (positions, normals, colors) = (mesh.Positions, mesh.Normals, mesh.Colors);
        if (!IsFaceted(normals, colors))
            return null;
        var builder = new Builder(positions.Length);
        var indices = new ushort[positions.Length / 3 * 3];
        for (var first = 0; first + 2 < positions.Length; first += 3)
        {
            // Turning a facet's corners round keeps its winding, so any of the three may come last.
            var last = builder.Lead(positions, normals[first + 2], colors[first + 2], first);
            for (var turn = 0; turn < 3; turn++)
            {
                var corner = first + (last - first + 1 + turn) % 3;
                var index =
                    corner == last
                        ? builder.Leader
                        : builder.Corner(positions[corner], normals[corner], colors[corner]);
                if (index >= MostCorners)
                    return null;
                indices[first + turn] = (ushort)index;
            }
        }
        return new SharedCorners([.. builder.Positions], [.. builder.Normals], [.. builder.Colors], indices);
    }

    /// <summary>Whether each facet has one normal and one colour at all its corners.</summary>
    public static bool IsFaceted(Vector3[] normals, Color[] colors)
    {
        for (var first = 0; first + 2 < normals.Length; first += 3)
        {
            var (normal, color) = (normals[first], colors[first]);
            if (normals[first + 1] != normal || normals[first + 2] != normal)
                return false;
            if (colors[first + 1] != color || colors[first + 2] != color)
                return false;
        }
        return true;
    }

    private sealed class Builder(int capacity)
    {
        private readonly Dictionary<Vector3, int> _anyAt = new(capacity / 3);
        private readonly Dictionary<(Vector3, Vector3, Color), int> _leading = new(capacity / 3);
        private readonly List<bool> _isLeading = new(capacity / 3);

        public List<Vector3> Positions { get; } = new(capacity / 3);
        public List<Vector3> Normals { get; } = new(capacity / 3);
        public List<Color> Colors { get; } = new(capacity / 3);

        /// <summary>The corner chosen by the last <see cref="Lead"/>.</summary>
        public int Leader { get; private set; }

        /// <summary>
        /// Picks the corner of the facet at <paramref name="first"/> that is to come last, preferring its own last one,
        /// and returns its place in the mesh. A corner may lead only facets with its own normal and colour.
        /// </summary>
        public int Lead(Vector3[] positions, Vector3 normal, Color color, int first)
        {
            for (var turn = 2; turn < 5; turn++)
            {
                var corner = first + turn % 3;
                var position = positions[corner];
                if (_leading.TryGetValue((position, normal, color), out var same))
                    Leader = same;
                else if (!_anyAt.TryGetValue(position, out var free))
                    Leader = Add(position, normal, color);
                else if (!_isLeading[free])
                    Leader = Claim(free, normal, color);
                else
                    continue;
                return corner;
            }
            // Every corner already leads another facet, so this one gets a corner of its own.
            Leader = Add(positions[first + 2], normal, color, isShared: false);
            return first + 2;
        }

        /// <summary>Any corner at the place will do, as only a facet's leading corner gives it a normal and colour.</summary>
        public int Corner(Vector3 position, Vector3 normal, Color color) =>
            _anyAt.TryGetValue(position, out var index) ? index : Add(position, normal, color, leads: false);

        private int Add(Vector3 position, Vector3 normal, Color color, bool isShared = true, bool leads = true)
        {
            var index = Positions.Count;
            Positions.Add(position);
            Normals.Add(normal);
            Colors.Add(color);
            _isLeading.Add(false);
            if (isShared)
                _anyAt[position] = index;
            return leads ? Claim(index, normal, color) : index;
        }

        private int Claim(int index, Vector3 normal, Color color)
        {
            (Normals[index], Colors[index], _isLeading[index]) = (normal, color, true);
            _leading[(Positions[index], normal, color)] = index;
            return index;
        }
    }
}

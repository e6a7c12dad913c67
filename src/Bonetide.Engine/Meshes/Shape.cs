namespace Bonetide.Engine;

/// <summary>An immutable set of coloured faces: <see cref="Shapes"/> makes one, <c>+</c> joins two, and every edit gives a new one.</summary>
public sealed class Shape
{
    public static readonly Shape Empty = new([]);

    private readonly Face[] _faces;
    private Mesh? _mesh;

    public Shape(IEnumerable<Face> faces)
    {
        _faces = [.. faces.Where(face => face.HasArea)];
        if (_faces.Length > 0)
            Min = Max = _faces[0].A;
        foreach (var (a, b, c, _) in _faces)
        {
            Min = Vector3.Min(Vector3.Min(Min, a), Vector3.Min(b, c));
            Max = Vector3.Max(Vector3.Max(Max, a), Vector3.Max(b, c));
        }
    }

    public IReadOnlyList<Face> Faces => _faces;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) / 2;

    public static Shape operator +(Shape a, Shape b) => new([.. a._faces, .. b._faces]);

    /// <summary>The drawable mesh. It is built once, so everything that shows this shape is drawn as instances of it.</summary>
    public Mesh ToMesh() => LazyInitializer.EnsureInitialized(ref _mesh, BuildMesh);

    public static implicit operator Mesh(Shape shape) => shape.ToMesh();

    private Mesh BuildMesh()
    {
        var count = _faces.Length * 3;
        var (positions, normals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        for (var i = 0; i < count; i += 3)
        {
            var face = _faces[i / 3];
            (positions[i], positions[i + 1], positions[i + 2]) = (face.A, face.B, face.C);
            Array.Fill(normals, face.Normal, i, 3);
            Array.Fill(colors, face.Color, i, 3);
        }
        return new Mesh(positions, normals, colors);
    }
}

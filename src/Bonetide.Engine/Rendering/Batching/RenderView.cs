namespace Bonetide.Engine;

/// <summary>What one pass can see, and from where its distances count.</summary>
/// <param name="lodBias">Multiplies distances when a renderer chooses among its simpler meshes, for pictures too small or
/// too blurred to show detail; draw distances stay.</param>
public readonly struct RenderView(Matrix4x4 worldToClip, Vector3 eye, int mask, float detail, float lodBias = 1)
{
    // The left, right, bottom and top planes, a lane each, so that one test covers all four.
    private readonly Vector4 _x = Sides(worldToClip.X);
    private readonly Vector4 _y = Sides(worldToClip.Y);
    private readonly Vector4 _z = Sides(worldToClip.Z);
    private readonly Vector4 _w = Sides(worldToClip.W);

    // The near and far planes, each twice. A mirror's near plane is its surface, so this leaves out what lies beneath.
    private readonly Vector4 _nearFarX = Ends(worldToClip.X);
    private readonly Vector4 _nearFarY = Ends(worldToClip.Y);
    private readonly Vector4 _nearFarZ = Ends(worldToClip.Z);
    private readonly Vector4 _nearFarW = Ends(worldToClip.W);

    public Matrix4x4 WorldToClip => worldToClip;
    public Vector3 Eye => eye;
    public float Detail => detail;
    public float LodBias => lodBias;

    public bool Shows(SceneObject sceneObject) => (mask & 1 << sceneObject.Layer) != 0;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(eye), eye);

    public bool Sees(in Bounds bounds)
    {
        var innermost =
            _w
            + Vector4.MaxNative(_x * bounds.Min.X, _x * bounds.Max.X)
            + Vector4.MaxNative(_y * bounds.Min.Y, _y * bounds.Max.Y)
            + Vector4.MaxNative(_z * bounds.Min.Z, _z * bounds.Max.Z);
        var between =
            _nearFarW
            + Vector4.MaxNative(_nearFarX * bounds.Min.X, _nearFarX * bounds.Max.X)
            + Vector4.MaxNative(_nearFarY * bounds.Min.Y, _nearFarY * bounds.Max.Y)
            + Vector4.MaxNative(_nearFarZ * bounds.Min.Z, _nearFarZ * bounds.Max.Z);
        return Vector4.GreaterThanOrEqualAll(Vector4.Min(innermost, between), Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);

    private static Vector4 Ends(Vector4 row) => new(row.W + row.Z, row.W - row.Z, row.W + row.Z, row.W - row.Z);
}

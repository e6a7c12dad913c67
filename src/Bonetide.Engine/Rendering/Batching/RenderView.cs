namespace Bonetide.Engine;

/// <summary>What one pass can see, and from where its distances count.</summary>
public readonly struct RenderView(Matrix4x4 worldToClip, Vector3 eye, int mask, float detail)
{
    // The left, right, bottom and top planes, a lane each, so that one test covers all four.
    private readonly Vector4 _x = Sides(worldToClip.X);
    private readonly Vector4 _y = Sides(worldToClip.Y);
    private readonly Vector4 _z = Sides(worldToClip.Z);
    private readonly Vector4 _w = Sides(worldToClip.W);

    public Matrix4x4 WorldToClip => worldToClip;
    public Vector3 Eye => eye;
    public float Detail => detail;

    public bool Shows(SceneObject sceneObject) => (mask & 1 << sceneObject.Layer) != 0;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(eye), eye);

    public bool Sees(in Bounds bounds)
    {
        var innermost =
            _w
            + Vector4.MaxNative(_x * bounds.Min.X, _x * bounds.Max.X)
            + Vector4.MaxNative(_y * bounds.Min.Y, _y * bounds.Max.Y)
            + Vector4.MaxNative(_z * bounds.Min.Z, _z * bounds.Max.Z);
        return Vector4.GreaterThanOrEqualAll(innermost, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}

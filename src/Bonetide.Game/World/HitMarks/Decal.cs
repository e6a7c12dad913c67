/*
 * Places a pooled mark on a struck surface, bends its mesh to the collider and fades it out. Build
 * makes an inactive decal and gives it a mesh of its own; Project poses it, morphs the mesh and
 * then switches it on, which restarts its clock. FrameStep runs it to the end of its time, or to a
 * forced finish, then returns it to the provider and raises Finished.
 */
namespace Bonetide.Game;

/// <summary>A hit mark: a small flat mesh facing +Z that is bent onto a collider and fades.</summary>
public sealed class Decal : Component
{
    // Metres.
    private const float PositionRange = 0.1f;
    /// <summary>
    /// Lifts the mark off the surface so that the two don't flicker through each other.
    /// </summary>
    private const float DepthOffset = 0.005f;
    private const float MorphReach = 0.5f;

    private const float ScaleRange = 1.4f;
    private const float MaxAlpha = 0.7f;

    /// <summary>Degrees.</summary>
    private const float RotationRange = 10;

    /// <summary>Scaled seconds.</summary>
    private const float Duration = 6;

    /// <summary>
    /// Holds 0.7 for 0.85 * 6 = 5.1 seconds, then fades to 0 at 6.
    /// </summary>
    private static readonly Curve AlphaCurve = Curve.Eased((0, MaxAlpha), (0.85f, MaxAlpha), (1, 0));

    private MeshRenderer _renderer = null!;
    private Mesh _original = null!;
    private Mesh _mesh = null!;
    private Vector3 _originalScale;
    private float _activeTime;

    public event Action<Decal>? Finished;

    [Inject]
    public DecalProvider DecalProvider { get; private set; } = null!;

    public Func<SceneObject> AssociatedPrefab { get; private set; } = null!;
    public bool MarkForForcedFinish { get; set; }

    public float Alpha
    {
        get => _renderer.Tint.A;
        set => _renderer.Tint = _renderer.Tint.WithAlpha(value);
    }

    public bool Active
    {
        get => Object.ActiveSelf;
        set
        {
            Object.SetActive(value);
            if (value)
                (_activeTime, Alpha, MarkForForcedFinish) = (0, 1, false);
        }
    }

    public static Decal Build(Func<SceneObject> template)
    {
        var decal = template().Inactive().Require<Decal>();
        decal.AssociatedPrefab = template;
        decal.Initialize();
        return decal;
    }

    public void OnCalledFromPool(SceneObject caller) => Transform.SetParent(caller.Transform);

    public void OnReturnToPool(Transform poolRoot) => Transform.SetParent(poolRoot);

    public void Project(RaycastHit hit, Collider collider, float scale)
    {
        // The shift below is turned by this rotation, so it slides the mark along the surface and
        // not into it.
        Transform.Rotation = Quaternion.LookRotation(hit.Normal);
        var shift = new Vector3(Random.Range(-1f, 1), Random.Range(-1f, 1), 0) * PositionRange;
        Transform.Position = hit.Point + hit.Normal * DepthOffset + Transform.TransformDirection(shift);
        Transform.EulerAngles = Transform.EulerAngles with { Z = Random.Range(-RotationRange, RotationRange) };
        // Starts from the first scale, so reuse doesn't add up.
        Transform.LocalScale = _originalScale * Random.Range(1, ScaleRange) * scale;
        // Needs the final pose, because the vertices are cast from world space.
        MorphOnto(collider);
        Active = true;
    }

    protected override void FrameStep()
    {
        _activeTime += Time.Delta;
        Alpha = AlphaCurve.Evaluate(_activeTime / Duration);
        if (_activeTime < Duration && !MarkForForcedFinish)
            return;
        Active = false;
        DecalProvider.Return(this);
        Finished?.Invoke(this);
        MarkForForcedFinish = false;
    }

    private void Initialize()
    {
        _renderer = Object.Require<MeshRenderer>();
        (_original, _originalScale) = (_renderer.Mesh!, Transform.LocalScale);
        // Positions and colours are copied because MorphOnto rewrites them, while _original stays
        // the pattern for the next use; the normals are passed as they are.
        _renderer.Mesh = _mesh = new Mesh([.. _original.Positions], _original.Normals, [.. _original.Colors]);
    }

    /// <summary>A vertex that finds no surface is drawn in to the middle and masked out.</summary>
    private void MorphOnto(Collider collider)
    {
        var (positions, colors) = (_mesh.Positions, _mesh.Colors);
        for (var i = 0; i < positions.Length; i++)
        {
            var normal = Transform.TransformDirection(_original.Normals[i]);
            // Starts 0.5 metres out from the vertex and reaches 1 metre, so it finds a surface up
            // to 0.5 metres in front or behind.
            var ray = new Ray(Transform.TransformPoint(_original.Positions[i]) + normal * MorphReach, -normal);
            var isHit = collider.Raycast(ray, out var hit, 2 * MorphReach);
            positions[i] = isHit ? Transform.InverseTransformPoint(hit.Point + hit.Normal * DepthOffset) : Vector3.Zero;
            colors[i] = isHit ? _original.Colors[i] : Color.Clear;
        }
        _mesh.Set(positions, _mesh.Normals, colors);
    }
}

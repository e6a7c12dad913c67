/*
 * Offers its mesh to a render list when it is near enough and in view, keeping the measured world
 * bounds between fillings until the mesh, its Version or the transform changes.
 */
namespace Bonetide.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(material)
{
    private Mesh? _measured;
    private int _measuredVersion;
    private Bounds _bounds;
    private float _radius;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh?.Bounds.Transformed(Transform.ToWorld) ?? default;

    internal override void Collect(RenderList list)
    {
        if (Mesh is null)
            return;
        if (_measured != Mesh || _measuredVersion != Mesh.Version)
        {
            (_measured, _measuredVersion, _bounds) = (Mesh, Mesh.Version, Bounds);
            _radius = _bounds.Extents.Length();
        }

        var distance = list.View.DistanceTo(_bounds);
        // Detail scales the distance for both the draw limit and the simpler meshes: 60 m at
        // detail 0.5 counts as 120. LodBias affects only the choice of mesh, and the list gets the
        // unscaled distance.
        var detailDistance = distance / list.View.Detail;
        if (detailDistance <= DrawDistanceFor(_radius) && list.View.Sees(_bounds))
            list.Add(this, LodAt(Mesh, detailDistance * list.View.LodBias), Transform.ToWorld, Tint, _bounds, distance);
    }

    protected override void Awake() => Transform.Moved += Forget;

    protected override void OnDestroy() => Transform.Moved -= Forget;

    private void Forget() => _measured = null;
}

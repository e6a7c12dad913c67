/*
 * Gathers what one view draws into batches, one for each combination of mesh, material and
 * features. A filling starts with Begin, which sets the view and empties the list; ChooseLights
 * has to come before the renderers are added, because Add marks a batch as lit from the lights
 * chosen by then. RenderWorld.Collect asks Wants about each renderer, lets it call Add for its
 * copies, and ends with Sort. Batches stay in _known between fillings, and the filling number
 * stored in each tells whether its contents are current.
 */
using System.Runtime.CompilerServices;

namespace Bonetide.Engine;

/// <summary>The batches of one pass in drawing order, reused from frame to frame.</summary>
public sealed class RenderList(DrawPass pass)
{
    /// <summary>Batches that this many fillings have not used are dropped, so that their meshes can be freed.</summary>
    private const int SweepInterval = 2048;

    private static readonly Material ContactMaterial = Material.Unlit with
    {
        Shader = new("ContactShadow"),
        IsTransparent = true,
        IsDoubleSided = true,
    };
    private static readonly Mesh ContactPatch = SoftDisc.Square(Color.Black.WithAlpha(0.8f));

    private readonly Dictionary<Key, DrawBatch> _known = [];
    private readonly List<DrawBatch> _batches = [];
    private RenderView _view;
    private float _nearDistance;
    private long _filling;

    public ref readonly RenderView View => ref _view;
    public IReadOnlyList<DrawBatch> Batches => _batches;

    /// <summary>The point lights that shine in this pass, the most important first.</summary>
    public List<Light> Lights { get; } = [];

    /// <summary>Empties the list for a new view, in which shadows fall on what is within <paramref name="nearDistance"/> metres.</summary>
    public void Begin(in RenderView view, float nearDistance = 0)
    {
        (_view, _nearDistance) = (view, nearDistance);
        _batches.Clear();
        Lights.Clear();
        if (++_filling % SweepInterval != 0)
            return;
        foreach (var (key, batch) in _known)
        {
            // At filling 6144 a batch last used at 4095 goes, while one last used at 4096 stays
            // until the sweep at 8192. Removing entries does not invalidate the dictionary's
            // enumerator.
            if (batch.LastUsed < _filling - SweepInterval)
                _known.Remove(key);
        }
    }

    /// <summary>Takes the nearest of the lights that reach into the view.</summary>
    public void ChooseLights(List<Light> candidates, int most)
    {
        foreach (var light in candidates)
        {
            if (
                light.Intensity <= 0
                || light.Range <= 0
                || !_view.Sees(Bounds.Around(light.Transform.Position, new(2 * light.Range)))
            )
                continue;
            // Insertion keeps Lights sorted by Remoteness, and once there are more than the limit
            // the last one drops out. This counts on Lights being empty at the start, as Begin
            // leaves it.
            var place = Lights.Count;
            while (place > 0 && Remoteness(Lights[place - 1]) > Remoteness(light))
                place--;
            Lights.Insert(place, light);
            if (Lights.Count > most)
                Lights.RemoveAt(most);
        }
    }

    internal bool Wants(Renderer renderer) =>
        _view.Shows(renderer.Object)
        && pass switch
        {
            DrawPass.SunShadows => renderer
                is { CastsShadow: true, Material: { IsTransparent: false, Queue: RenderQueue.Opaque } },
            DrawPass.ContactShadows => renderer.ContactShadow > 0,
            _ => true,
        };

    internal void Add(Renderer renderer, Mesh mesh, in Matrix4x4 toWorld, Color tint, in Bounds bounds, float distance)
    {
        var material = renderer.Material;
        tint *= material.Tint;
        if (tint.A <= 0)
            return;
        if (pass == DrawPass.Picture)
        {
            var features = tint.A < 1 || material.IsTransparent ? DrawFeatures.Blended : DrawFeatures.None;
            if (distance < _nearDistance)
                features |= DrawFeatures.Near;
            if (IsLit(bounds))
                features |= DrawFeatures.PointLights;
            var batch = Add(new Key(mesh, material, features), new DrawInstance(toWorld, tint), distance);
            if (renderer.WatchesVisibility)
                batch.Watched = renderer;
        }
        else if (pass == DrawPass.ContactShadows)
        {
            // The patch takes its world X and Z from the object, gets height 0, and has its own Y
            // laid along world Z. The radius grows with the length of the matrix's first row, so a
            // ContactShadow of 0.5 on an object scaled by 2 gives 1.
            var radius = renderer.ContactShadow * toWorld.X.Length();
            var disc = new DrawInstance(
                new(radius, 0, 0, toWorld.M41),
                Vector4.Zero,
                new(0, radius, 0, toWorld.M43),
                tint
            );
            Add(new Key(ContactPatch, ContactMaterial, DrawFeatures.Blended), disc, distance);
        }
        else if (tint.A >= 1)
            Add(new Key(mesh, material, DrawFeatures.None), new DrawInstance(toWorld, tint), distance);
    }

    /// <summary>Solid batches go from near to far, so that hidden pixels are not shaded; blended ones from far to near.</summary>
    internal void Sort() =>
        _batches.Sort(
            static (a, b) =>
                a.Queue != b.Queue ? a.Queue - b.Queue
                : a.Queue == RenderQueue.Opaque ? a.Distance.CompareTo(b.Distance)
                : b.Distance.CompareTo(a.Distance)
        );

    private DrawBatch Add(Key key, in DrawInstance instance, float distance)
    {
        if (!_known.TryGetValue(key, out var batch))
            _known[key] = batch = new DrawBatch(key.Mesh, key.Material, key.Features);
        // On its first use in a filling, a batch still holds the copies and the watcher of an
        // earlier one, so both are cleared before it joins the list. Later calls find the numbers
        // equal and only append.
        if (batch.LastUsed != _filling)
        {
            (batch.LastUsed, batch.Distance, batch.Watched) = (_filling, distance, null);
            batch.Instances.Clear();
            _batches.Add(batch);
        }
        batch.Distance = MathF.Min(batch.Distance, distance);
        batch.Instances.Add(instance);
        return batch;
    }

    private bool IsLit(in Bounds bounds)
    {
        foreach (var light in Lights)
        {
            var position = light.Transform.Position;
            if (Vector3.Distance(bounds.ClosestPoint(position), position) < light.Range)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Distance from the eye to the edge of the light's reach, negative inside it. A light 10 m
    /// away with range 8 gives 2 and goes before one 5 m away with range 1, which gives 4.
    /// </summary>
    private float Remoteness(Light light) => Vector3.Distance(light.Transform.Position, _view.Eye) - light.Range;

    /// <summary>Compares materials by identity: hashing all their fields for every copy would be slow.</summary>
    private readonly record struct Key(Mesh Mesh, Material Material, DrawFeatures Features)
    {
        /// <summary>
        /// Two separate materials with equal fields therefore make two batches; renderers have to
        /// share the same instance to be drawn together.
        /// </summary>
        public bool Equals(Key other) =>
            Mesh == other.Mesh && ReferenceEquals(Material, other.Material) && Features == other.Features;

        public override int GetHashCode() =>
            RuntimeHelpers.GetHashCode(Mesh) * 31 + RuntimeHelpers.GetHashCode(Material) + (int)Features;
    }
}

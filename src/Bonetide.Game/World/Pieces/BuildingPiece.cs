using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>The root of anything placeable: the room it takes, its sockets, and its look as a preview.</summary>
public sealed class BuildingPiece(string name) : Component
{
    // Unlit, so that green and red can be told apart at night; brightened, since it tints dark wood.
    private static readonly Material PreviewMaterial = Material.Unlit with { Tint = new(1.7f, 1.7f, 1.7f) };

    private readonly Dictionary<Renderer, Material> _initialMaterials = [];
    private readonly List<Collider> _overlaps = [];
    private List<Collider> _colliders = [];
    private NavMeshObstacle? _navMeshObstacle;
    private bool _isInitialized;

    /// <summary>The name that sockets list the piece by.</summary>
    public string Name => name;
    public IReadOnlyList<RequiredItem> RequiredItems { get; set; } = [];
    public Vector3 RotationAxis { get; set; } = Vector3.UnitZ;

    /// <summary>The box that must be free for the piece to be placed.</summary>
    public Bounds LocalBounds { get; set; }
    public MeshRenderer? MainMesh { get; set; }
    public List<Renderer> IgnoredRenderers { get; } = [];
    public List<Collider> IgnoredColliders { get; } = [];
    public BuildingSpace NeededSpace { get; set; }
    public IReadOnlyList<BuildingSpace> SpacesToOccupy { get; set; } = [];
    public bool RequiresSockets { get; set; }

    /// <summary>Metres that a free preview may rise above the builder; at 0 it keeps to the ground.</summary>
    public float OutOfGroundHeight { get; set; }
    public bool AllowUnderTerrainMovement { get; set; }
    public bool CheckStability { get; set; } = true;
    public int StabilityCheckMask { get; set; }
    public Bounds StabilityBox { get; set; }

    /// <summary>Terrain protection: whether <see cref="TPBox"/> has to stay clear of the ground.</summary>
    public bool EnableTP { get; set; }
    public Bounds TPBox { get; set; }
    public SoundPlayer? BuildAudio { get; set; }
    public Func<SceneObject>? PlacementFX { get; set; }

    public BuildingHolder? Building { get; set; }
    public BuildingPiece? AttachedOn { get; set; }
    public BuildingPiece? BuildableObject { get; set; }

    public PieceState State { get; private set; } = PieceState.Placed;
    public List<Socket> Sockets { get; private set; } = [];
    public List<Renderer> Renderers { get; private set; } = [];

    /// <summary><see cref="LocalBounds"/> moved into the world; the piece's rotation is still to be applied.</summary>
    public Bounds Bounds => Bounds.Around(Transform.TransformPoint(LocalBounds.Center), LocalBounds.Size);

    private Message? SupportDeath => AttachedOn?.Get<EntityEventHandler>()?.Death;

    public void SetState(PieceState state)
    {
        Initialize();
        var isPlaced = state == PieceState.Placed;
        foreach (var renderer in Renderers)
            renderer.Material = isPlaced ? _initialMaterials[renderer] : PreviewMaterial;
        _navMeshObstacle?.Enabled = isPlaced;
        foreach (var collider in _colliders)
        {
            if (collider.IsAlive)
                collider.Enabled = isPlaced;
            else if (!isPlaced)
                Log.Error($"A collider was found null in the collider list! {this}");
        }
        foreach (var socket in Sockets)
            socket.Object.SetActive(isPlaced);
        if (isPlaced && CheckStability)
            SupportDeath?.AddListener(On_SocketDeath);
        State = state;
    }

    public bool HasCollider(Collider collider) => _colliders.Contains(collider);

    public bool Contains(Vector3 point) => LocalBounds.Contains(Transform.InverseTransformPoint(point));

    /// <summary>The solids in a box of the piece's own frame; the list is good until the next call.</summary>
    public List<Collider> Overlap(Bounds box, int mask) =>
        App.Physics.OverlapBox(Transform.TransformPoint(box.Center), box.Extents, Transform.Rotation, _overlaps, mask);

    public bool IsBlockedByTerrain() =>
        EnableTP && Overlap(TPBox, PhysicsWorld.AllLayers).Exists(static collider => collider is TerrainCollider);

    public bool HasSupport([NotNullWhen(true)] out Collider? support) =>
        (support = Overlap(StabilityBox, StabilityCheckMask).Find(collider => !HasCollider(collider))) is not null;

    protected override void Awake() => Initialize();

    protected override void OnDestroy() => SupportDeath?.RemoveListener(On_SocketDeath);

    private void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        MainMesh ??= GetInChildren<MeshRenderer>();
        _navMeshObstacle = GetInChildren<NavMeshObstacle>();
        Renderers = [.. Object.GetAllInChildren<Renderer>().Except(IgnoredRenderers)];
        foreach (var renderer in Renderers)
            _initialMaterials[renderer] = renderer.Material;
        _colliders = [.. Object.GetAllInChildren<Collider>().Except(IgnoredColliders)];
        for (var i = 0; i < _colliders.Count; i++)
        {
            for (var j = 0; j < i; j++)
                _colliders[i].IgnoreCollision(_colliders[j]);
        }
        Sockets = Object.GetAllInChildren<Socket>();
    }

    private void On_SocketDeath() =>
        Get<EntityEventHandler>()?.ChangeHealth.Try(new HealthEventData(float.NegativeInfinity));
}

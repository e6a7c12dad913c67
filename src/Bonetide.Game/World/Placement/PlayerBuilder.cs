/*
 * Ties the placement preview to the player's state. Changes of equipped item or movement, death
 * and revival decide whether a preview exists and for which item, while each game update moves and
 * judges it. Attempts to rotate or place go through the player's event handler, where a tryer says
 * whether the attempt is allowed and a listener does the placing. ItemIdCurrent must match the
 * preview shown, as it decides whether a new one is spawned.
 */
namespace Bonetide.Game;

/// <summary>Keeps a preview of the placeable item in hand, and answers the attempts to turn and place it.</summary>
public sealed class PlayerBuilder(BuildingHelpers helpers, AudioSource audioSource) : PlayerBehaviour
{
    private const int NoItem = -1;
    private const string TargetTag = "Target";

    private bool _hasChangedTag;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerCameras PlayerCameras { get; private set; } = null!;

    [Inject]
    public FPCameraController FPCameraController { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public WorldObjectsProvider WorldObjectsProvider { get; private set; } = null!;

    public BuildingHelpers BuildingHelpers => helpers;
    public GenericShake PlaceShake { get; set; } = new();
    public SceneObject? House { get; set; }

    /// <summary>The item whose preview is shown, or -1.</summary>
    public int ItemIdCurrent { get; private set; } = NoItem;

    /// <summary>
    /// This is the verdict of the last update, not a new test.
    /// </summary>
    public bool CanPlace() => helpers.PlacementAllowed;

    protected override void Awake() =>
        helpers.Initialize(Transform, Player, PlayerCameras.CameraWorld.Transform, WorldObjectCreator);

    protected override void OnEnable()
    {
        HotBarModel.OnChangeEquipItem += UpdatePreview;
        PlayerMovementModel.OnChangeMovementID += UpdatePreview;
        PlayerHealthModel.OnDeath += HidePreview;
        PlayerDeathModel.OnRevival += UpdatePreview;
        PlayerDeathModel.OnRevivalPrelim += UpdatePreview;
        GameUpdateModel.OnUpdate += OnUpdate;
        Player.RotateObject.SetTryer(Try_RotateObject);
    }

    protected override void OnFirstFrame()
    {
        Player.PlaceObject.SetTryer(Try_Place);
        Player.PlaceObject.AddListener(Place);
        UpdatePreview();
    }

    protected override void OnDisable()
    {
        HotBarModel.OnChangeEquipItem -= UpdatePreview;
        PlayerMovementModel.OnChangeMovementID -= UpdatePreview;
        PlayerHealthModel.OnDeath -= HidePreview;
        PlayerDeathModel.OnRevival -= UpdatePreview;
        PlayerDeathModel.OnRevivalPrelim -= UpdatePreview;
        GameUpdateModel.OnUpdate -= OnUpdate;
    }

    private void UpdatePreview()
    {
        // Death and water both rule out building. Revival and movement changes call this method
        // again, which brings the preview back.
        if (PlayerHealthModel.IsDead || PlayerMovementModel.MovementID == PlayerMovementID.Water)
        {
            HidePreview();
            return;
        }
        // An emptied cell keeps its preview, unseen, for the next stack of the same.
        if (HotBarModel.EquipCell is not { IsHasItem: true, Item: { } item } || item.Id == ItemIdCurrent)
            return;
        // The old preview goes before the new item is examined, so switching to something that
        // cannot be placed leaves none behind.
        HidePreview();
        if (!item.TryGetProperty(ItemPropertyNames.IsPlaceable, out var placeable))
            return;
        helpers.SpawnPreview(WorldObjectsProvider.Item(placeable.Prefab));
        ItemIdCurrent = item.Id;
    }

    private void HidePreview()
    {
        helpers.ClearPreview();
        // Without this reset, the same item would count as already shown and get no preview after
        // a revival or a swim.
        ItemIdCurrent = NoItem;
    }

    private void OnUpdate()
    {
        // Cleared first because LookForSnaps does not do so on every path; a socket from the last
        // frame would otherwise let a piece pass as snapped. ManagePreview comes last, since it
        // tests the new pose.
        helpers.HasSocket = false;
        helpers.LookForSnaps();
        helpers.ManagePreview();
        // The tag is set once, on the first update that finds no House; while there is one, the
        // check repeats each update.
        if (_hasChangedTag || House is not null)
            return;
        _hasChangedTag = true;
        Object.Tag = TargetTag;
    }

    private bool Try_RotateObject(float angle)
    {
        if (Player.ViewLocked.Value || !helpers.IsPreviewExists)
            return false;
        // The angle replaces the earlier offset and is not added to it: 30 followed by 45 gives
        // 45.
        helpers.RotationOffset = angle;
        return true;
    }

    // The hot bar is asked as well as the hands, which lag behind it.
    private bool Try_Place() =>
        helpers is { IsPreviewExists: true, PlacementAllowed: true }
        && HotBarModel.EquipCell.IsHasItem
        && Player.EquippedItem.Value?.HasProperty(ItemPropertyNames.IsPlaceable) == true;

    private void Place()
    {
        helpers.PlacePiece();
        // The sound is read from the preview, which is still there because PlacePiece builds a
        // separate object.
        helpers.CurrentPreviewPiece?.BuildAudio?.Play(ItemSelectionMethod.RandomlyButExcludeLast, audioSource);
        PlaceShake.Shake(FPCameraController, 1);
    }
}

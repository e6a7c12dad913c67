/*
 * Gathers the player's values, attempts and activities in one place for its other parts, and holds
 * the record of position, rotation and spawn point. OnEnable places the body from that record,
 * then links Health to the health model in both directions until OnDisable. Moving the body leaves
 * the record alone; OnPreSaveHandler copies the transform into it just before a save.
 */
namespace Bonetide.Game;

/// <summary>The player's bus, which also saves where the player is and keeps its health equal to the health model's.</summary>
public sealed class PlayerEventHandler : EntityEventHandler
{
    public const float NormalSpeedFactor = 1;

    private readonly Data _data = new() { UUID = "PlayerEventHandler" };
    /// <summary>
    /// Set while health is copied from one side to the other, so that the change event this causes
    /// is not copied back.
    /// </summary>
    private bool _isMirroringHealth;

    /// <summary>
    /// The activities are made here because a property initializer cannot refer to the instance
    /// method Warn.
    /// </summary>
    public PlayerEventHandler() =>
        (SelectBuildable, Walk, Crouch, Jump, Aim) = (new(Warn), new(Warn), new(Warn), new(Warn), new(Warn));

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerRespawnPoints PlayerRespawnPoints { get; private set; } = null!;

    public ChangedValue<Vector2> MovementInput { get; } = new(Vector2.Zero);
    public ChangedValue<bool> ViewLocked { get; } = new(false);
    public ChangedValue<bool> CanShowObjectPreview { get; } = new(false);
    public ChangedValue<bool> InteractContinuously { get; } = new(false);
    public ChangedValue<Vector2> LookInput { get; } = new(Vector2.Zero);
    public ChangedValue<Vector3> LookDirection { get; } = new(Vector3.Zero);
    public ChangedValue<Vector3> LastSleepPosition { get; } = new(Vector3.Zero);
    public ChangedValue<SavableItem?> EquippedItem { get; } = new(null);
    public ChangedValue<BuildingPiece?> SelectedBuildable { get; } = new(null);

    /// <summary>What the crosshair is on; announced every frame.</summary>
    public ChangedValue<RaycastData?> RaycastData { get; } = new(null);

    public Attempt AttackOnce { get; } = new();
    public Attempt AttackContinuously { get; } = new();
    public Attempt PlaceObject { get; } = new();

    /// <summary>Takes the preview's angle in degrees.</summary>
    public Attempt<float> RotateObject { get; } = new();

    /// <summary>Takes the item, and whether to equip it at once.</summary>
    public Attempt<SavableItem?, bool> ChangeEquippedItem { get; } = new();

    public Activity SelectBuildable { get; }
    public Activity Walk { get; }
    public Activity Crouch { get; }
    public Activity Jump { get; }
    public Activity Aim { get; }

    /// <summary>The saved position, which in water lags behind the transform's.</summary>
    public Vector3 Position
    {
        get => _data.Position;
        set => _data.SetPosition(value);
    }
    public Quaternion Rotation
    {
        get => _data.Rotation;
        set => _data.SetRotation(value);
    }

    public Vector3 SpawnPosition
    {
        get => _data.SpawnPosition;
        set => _data.Change(ref _data.SpawnPosition, value);
    }

    public Quaternion SpawnRotation
    {
        get => _data.SpawnRotation;
        set => _data.Change(ref _data.SpawnRotation, value);
    }

    public float MovementSpeedFactor
    {
        get => _data.MovementSpeedFactor;
        // Written without ChangeData, unlike the position and rotation; OnEnable resets the factor
        // whatever the record holds.
        set => _data.MovementSpeedFactor = value;
    }

    /// <summary>A coordinate within a metre of zero marks a position that was never set.</summary>
    public static bool CheckPositionCorrectness(Vector3 position) =>
        Vector3.GreaterThanOrEqualAll(Vector3.Abs(position), Vector3.One);

    public void SetMovementSpeedFactor(float factor) => MovementSpeedFactor = factor;

    /// <summary>Puts the body somewhere, at rest, without touching the record.</summary>
    public void SetPosition(Vector3 position) => Object.Require<CharacterMover>().Teleport(position);

    /// <summary>
    /// Turns only the transform; the Rotation property holds the recorded value, which may differ
    /// until the next save.
    /// </summary>
    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void OnPreSaveHandler() => (Position, Rotation) = (Transform.Position, Transform.Rotation);

    protected override void OnEnable()
    {
        // Comes first because the record goes through storage here, and the speed factor in that
        // record is reset next.
        PlacePlayer();
        // A slow-down belongs to the aim that caused it, and an aim is not saved.
        MovementSpeedFactor = NormalSpeedFactor;
        // Done before subscribing, so the starting value taken from the model is not sent back to
        // it.
        Health.SetForce(PlayerHealthModel.HealthCurrent);
        Health.OnChange += OnChangeHealth;
        PlayerHealthModel.OnChangeHealth += PlayerHealthModel_OnChangeHealth;
        StorageModel.OnPreSaveAll += OnPreSaveHandler;
    }

    /// <summary>
    /// Undoes each subscription made in OnEnable, so that enabling again does not run the handlers
    /// twice.
    /// </summary>
    protected override void OnDisable()
    {
        Health.OnChange -= OnChangeHealth;
        PlayerHealthModel.OnChangeHealth -= PlayerHealthModel_OnChangeHealth;
        StorageModel.OnPreSaveAll -= OnPreSaveHandler;
    }

    private void PlacePlayer()
    {
        // When storage returns false the player stays where the scene put it, and that place
        // becomes the spawn point.
        if (!StorageModel.TryProcessing(_data))
        {
            (SpawnPosition, SpawnRotation) = (Transform.Position, Transform.Rotation);
            return;
        }
        var start = PlayerRespawnPoints.InitPlayerPoint;
        // All three coordinates must be at least 1 in size: (40, 12, -7) is used, while (40, 0.5,
        // -7) sends the player to the initial point.
        var isSaved = CheckPositionCorrectness(Position);
        SetPosition(isSaved ? Position : start.Position);
        // The rotation is judged by the position too, so both come from the same source.
        SetRotation(isSaved ? Rotation : start.Rotation);
    }

    /// <summary>
    /// Copies the model's health to the bus, unless the model changed because the bus was just
    /// copied to it.
    /// </summary>
    private void PlayerHealthModel_OnChangeHealth()
    {
        if (!_isMirroringHealth)
            Mirror(static bus => bus.Health.SetForce(bus.PlayerHealthModel.HealthCurrent));
    }

    private void OnChangeHealth()
    {
        if (_isMirroringHealth)
            return;
        // While the model refuses damage, a change made on the bus is put back to LastValue
        // silently, and the model is not touched.
        if (PlayerHealthModel.IsCantRecieveDamage)
            Health.SetSilence(Health.LastValue);
        else
            Mirror(static bus => bus.PlayerHealthModel.SetHealth(bus.Health.Value));
    }

    /// <summary>
    /// Runs one copy with the guard up, then makes the bus agree with the model. If the bus is set
    /// to 130 and the model settles on 100, Health ends at 100.
    /// </summary>
    private void Mirror(Action<PlayerEventHandler> copy)
    {
        _isMirroringHealth = true;
        try
        {
            copy(this);
        }
        finally
        {
            // Cleared in the finally block because a listener that throws would otherwise leave
            // the flag set and stop the mirroring for good. The correction that follows is silent,
            // so it starts no further round.
            _isMirroringHealth = false;
            // The model may have clamped the value, or one of its listeners changed it again meanwhile.
            if (!Health.Is(PlayerHealthModel.HealthCurrent))
                Health.SetSilence(PlayerHealthModel.HealthCurrent);
        }
    }

    private void Warn(string message) => Log.Warning(message);

    /// <summary>
    /// The values are fields, not properties, because the spawn setters pass them by ref to Change.
    /// </summary>
    public sealed class Data : DataBase
    {
        public float MovementSpeedFactor = NormalSpeedFactor;
        public Vector3 SpawnPosition;
        public Vector3 Position;
        public Quaternion SpawnRotation;
        public Quaternion Rotation;

        /// <summary>
        /// Stores the value before calling ChangeData, so anything that call sets off finds the new
        /// position.
        /// </summary>
        public void SetPosition(Vector3 position)
        {
            Position = position;
            ChangeData();
        }

        public void SetRotation(Quaternion rotation)
        {
            Rotation = rotation;
            ChangeData();
        }
    }
}

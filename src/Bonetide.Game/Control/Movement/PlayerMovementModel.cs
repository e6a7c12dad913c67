namespace Bonetide.Game;

/// <summary>Whether the player walks or swims.</summary>
public sealed class PlayerMovementModel : Component
{
    private readonly Data _data = new() { UUID = "PlayerMovement" };

    public event Action? OnChangeMovementID;
    public event Action? OnInitializeData;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The height of the feet at and below which the player swims: chest-deep under the sea that is drawn.</summary>
    public float WaterLevel { get; set; }

    public PlayerMovementID MovementID
    {
        get => _data.PlayerMovementID;
        set => _data.SetPlayerMoventID(value);
    }

    public void SetMevementID(PlayerMovementID id)
    {
        MovementID = id;
        OnChangeMovementID?.Invoke();
    }

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        OnInitializeData?.Invoke();
        OnChangeMovementID?.Invoke();
    }

    public sealed class Data : DataBase
    {
        public PlayerMovementID PlayerMovementID;

        public void SetPlayerMoventID(PlayerMovementID id)
        {
            PlayerMovementID = id;
            ChangeData();
        }
    }
}

namespace Bonetide.Game;

/// <summary>A source, such as a plant, that yields the same items again some time after each harvest.</summary>
public sealed class ItemPickUpTimeDelayModel : InteractableRecordOwner
{
    private readonly Data _data = new() { UUID = "Regrowth" };

    public event Action? OnBeginSpawn;

    public string ItemName { get; set; } = "";
    public int ItemCount { get; set; } = 1;

    /// <summary>Scaled seconds from a harvest to the next.</summary>
    public float SpawnTime { get; set; }
    public float RemainingTime => _data.RemainingTime;
    public bool IsHasItem => RemainingTime <= 0;

    protected override DataBase Record => _data;

    public void StartSpawn()
    {
        SetRemainingTime(SpawnTime);
        OnBeginSpawn?.Invoke();
    }

    public void UpdateTimeRemaining(float deltaTime) => SetRemainingTime(RemainingTime - deltaTime);

    private void SetRemainingTime(float seconds)
    {
        _data.RemainingTime = MathF.Max(0, seconds);
        _data.ChangeData();
    }

    public sealed class Data : DataBase
    {
        public float RemainingTime;
    }
}

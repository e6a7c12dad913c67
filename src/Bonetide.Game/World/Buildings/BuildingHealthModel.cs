namespace Bonetide.Game;

/// <summary>The saved health of a building, a station or a barrel.</summary>
public sealed class BuildingHealthModel(float healthMax, string recordId = "Health") : RecordOwner, IHealth
{
    private readonly Data _data = new() { UUID = recordId, Health = healthMax };

    public event Action? OnChangeHealth;
    public event Action? OnDeath;

    public float Health => _data.Health;
    public float HealthMax => healthMax;
    public bool IsDead => Health <= 0;

    protected override DataBase Record => _data;

    /// <summary>Not limited to the maximum: a repair does that itself.</summary>
    public void AdjustHealth(float adjustment) => SetHealth(Health + adjustment);

    public void SetHealth(float health)
    {
        var wasDead = IsDead;
        _data.Health = health;
        // A death is never written: a stop before the file is deleted would bring back something that cannot die.
        if (!IsDead)
            _data.ChangeData();
        OnChangeHealth?.Invoke();
        if (wasDead || !IsDead)
            return;
        OnDeath?.Invoke();
        StorageModel.Clear(_data);
        StorageModel.Untracking(_data);
    }

    protected override void OnEnable()
    {
        // A world object's record is loaded once the factory has given it an id.
        if (Get<WorldObjectModel>() is null)
            StorageModel.TryProcessing(_data);
    }

    public sealed class Data : DataBase
    {
        public float Health;

        public override SaveTime TimeSave => SaveTime.Instantly;
    }
}

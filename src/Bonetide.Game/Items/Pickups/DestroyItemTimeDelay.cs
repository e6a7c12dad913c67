namespace Bonetide.Game;

/// <summary>Makes a dropped bag vanish, with what it holds, when its time is up.</summary>
public sealed class DestroyItemTimeDelay(float destroyTime) : RecordOwner
{
    private readonly Data _data = new() { UUID = "Vanish", WaitingTime = destroyTime };

    /// <summary>The whole lifetime, in scaled seconds.</summary>
    public float DestroyTime => destroyTime;

    /// <summary>Scaled seconds left.</summary>
    public float WaitingTime => _data.WaitingTime;
    public WorldObjectModel WorldObjectModel => GetInParent<WorldObjectModel>()!;

    protected override DataBase Record => _data;

    public void DestroyItem()
    {
        Enabled = false;
        WorldObjectModel.DeleteAndDestroy();
    }

    protected override void FrameStep()
    {
        _data.WaitingTime -= Time.Delta;
        _data.ChangeData();
        if (WaitingTime <= 0)
            DestroyItem();
    }

    public sealed class Data : DataBase
    {
        public float WaitingTime;
    }
}

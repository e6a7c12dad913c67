/*
 * Keeps one vector in a record that storage processes on enable, and tells listeners when
 * SetPosition replaces it.
 */
namespace Bonetide.Game;

/// <summary>The saved position of the marker that the undead attack.</summary>
public sealed class MainTargetModel : Component
{
    private readonly Data _data = new() { UUID = "MainTarget" };

    public event Action? OnChangePosition;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public Vector3 Position => _data.Position;

    public void SetPosition(Vector3 position)
    {
        _data.Position = position;
        _data.ChangeData();
        // Raised after the write because the event carries no value and listeners read Position.
        OnChangePosition?.Invoke();
    }

    /// <summary>
    /// Loading raises no OnChangePosition, so users of a loaded position have to read it
    /// themselves.
    /// </summary>
    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        public Vector3 Position;
    }
}

namespace Bonetide.Game;

/// <summary>When a vital's bar offers a refill, and which kind it offers now.</summary>
public abstract class VitalBarViewModel(string uuid) : Component
{
    public enum ButtonAddonID
    {
        None,
        WatchVideo,
        Buy,
    }

    public sealed class Data : DataBase
    {
        public ButtonAddonID ButtonAddonIDCurrent;
        public int AddonLevel;
    }

    private readonly Data _data = new() { UUID = uuid };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>By level, the value below which a refill is offered; the last entry serves every level beyond.</summary>
    public IReadOnlyList<float> ToShowButtonAddons { get; set; } = [0];

    public int AddonLevel => _data.AddonLevel;
    public ButtonAddonID ButtonAddonIDCurrent => _data.ButtonAddonIDCurrent;
    public float ToShowButtonAddon => GetToShowButtonAddon(AddonLevel);

    public event Action? OnChangeAddonButtonType;
    public event Action? OnChangeAddonLevel;

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    // A saved level below the first is read as the first.
    public float GetToShowButtonAddon(int level) =>
        ToShowButtonAddons[Math.Clamp(level, 0, ToShowButtonAddons.Count - 1)];

    public void SetAddonLevel(int level)
    {
        _data.AddonLevel = level;
        _data.ChangeData();
        OnChangeAddonLevel?.Invoke();
    }

    public void SetButtonAddonType(ButtonAddonID kind)
    {
        _data.ButtonAddonIDCurrent = kind;
        _data.ChangeData();
        OnChangeAddonButtonType?.Invoke();
    }
}

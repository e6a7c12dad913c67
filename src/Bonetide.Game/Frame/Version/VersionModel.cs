namespace Bonetide.Game;

/// <summary>Where the list of allowed versions is, and what it last said of this one.</summary>
public sealed class VersionModel : Component
{
    private readonly Data _data = new() { UUID = "Version" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The address of a text with one allowed version a line; when empty, nothing is contacted or blocked.</summary>
    public string PathVerions { get; set; } = "";
    public string PathStore { get; set; } = "";
    public bool IsLegal => _data.IsLegal;
    public string VersionLast => _data.VersionLast;

    public void SetIsLegal(bool isLegal)
    {
        _data.IsLegal = isLegal;
        if (!isLegal)
            _data.VersionLast = App.Device.AppVersion;
        _data.ChangeData();
    }

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        public bool IsLegal;
        public string VersionLast = "";
    }
}

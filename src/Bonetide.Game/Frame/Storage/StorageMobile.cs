namespace Bonetide.Game;

/// <summary>Record files in the app's own data folder.</summary>
public sealed class StorageMobile(App app) : StorageFiles(app.DataFolder, app.Log)
{
    public const string Folder = "save";

    public override string RootPath => Folder;
}

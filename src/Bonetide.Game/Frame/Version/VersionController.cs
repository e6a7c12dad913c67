/*
 * Downloads the list of allowed versions in a routine begun by Enable, stores in VersionModel
 * whether this version is on it, and shows the VersionControl view when the stored verdict refuses
 * it.
 */
namespace Bonetide.Game;

public interface IVersionController;

/// <summary>Blocks a version of the game that the publisher has retired; offline, the last verdict stands.</summary>
public sealed class VersionController : Component, IController, IVersionController
{
    private WebRequest? _request;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public VersionModel VersionModel { get; private set; } = null!;

    public void Enable()
    {
        if (!App.Device.IsDebugBuild && VersionModel.PathVerions.Length > 0)
            StartRoutine(Check(_request = WebRequest.Get(VersionModel.PathVerions)));
    }

    public void Start() { }

    public void Disable()
    {
        StopAllRoutines();
        _request?.Dispose();
    }

    private IEnumerator Check(WebRequest request)
    {
        yield return Wait.Until(() => request.IsDone);
        var version = App.Device.AppVersion;
        if (!request.IsNetworkError && !request.IsHttpError)
            VersionModel.SetIsLegal(request.Text.Split('\n', '\r').Contains(version));
        // VersionLast is written only with a refusal, so one stored for 1.2 does not block 1.3
        // when the request fails, though IsLegal is still false.
        if (!VersionModel.IsLegal && VersionModel.VersionLast == version)
            ViewsSystem.Show(ViewConfigID.VersionControl);
    }
}

/*
 * Answers the check requests of NetworkModel by settling its connection state, at once where no
 * request is needed and otherwise through a routine that waits for a probe. One probe runs at a
 * time, since a new check or Disable first stops the routine and disposes its request. The app's
 * return goes through the model's event too, so it starts a check only while the controller is
 * enabled.
 */
namespace Bonetide.Game;

public interface INetworkController;

/// <summary>Probes the connection when asked, and when the app comes back to the front.</summary>
public sealed class NetworkController : Component, IController, INetworkController
{
    private WebRequest? _request;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    private Routine? ProcessCheckConnection { get; set; }

    public void Enable() => NetworkModel.OnCheckConnection += StartCheckConnectionProcess;

    public void Start() { }

    public void Disable()
    {
        StopCheckConnectionProcess();
        NetworkModel.OnCheckConnection -= StartCheckConnectionProcess;
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            NetworkModel.UpdateInternetConnectionStatus();
    }

    /// <summary>
    /// Resuming counts as gaining focus; if both are reported, the second restarts the check.
    /// </summary>
    protected override void OnAppPause(bool isPaused) => OnAppFocus(!isPaused);

    private void StartCheckConnectionProcess()
    {
        // Drops a probe that is still running, so its late answer cannot overwrite the newer one.
        StopCheckConnectionProcess();
        var address = NetworkModel.ServerAddress;
        if (address.Length == 0)
            NetworkModel.SetIsHasConnection(true);
        else if (!WebRequest.IsReachable(address))
            NetworkModel.SetIsHasConnection(false);
        else
            ProcessCheckConnection = StartRoutine(CheckConnectionProcess(_request = WebRequest.Probe(address)));
    }

    private void StopCheckConnectionProcess()
    {
        // Both are null when no check is running, so this can be called at any time.
        ProcessCheckConnection?.Stop();
        _request?.Dispose();
        (ProcessCheckConnection, _request) = (null, null);
    }

    private IEnumerator CheckConnectionProcess(WebRequest request)
    {
        // Yields before the first test, so that StartCheckConnectionProcess has stored the routine
        // and request before they are cleared below.
        do yield return null;
        while (!request.IsDone);
        StopCheckConnectionProcess();
        NetworkModel.SetIsHasConnection(!request.IsNetworkError);
    }
}

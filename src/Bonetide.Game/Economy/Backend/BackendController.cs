/*
 * Enable signs in at once when there is a connection or a reachable backend, and otherwise waits
 * for BackendClient to announce its availability. Both ways meet in StartLogin, which drops the
 * subscription and lets AutoLogin choose the request from the saved flags.
 */
namespace Bonetide.Game;

public interface IBackendController;

/// <summary>Signs in once at start with what the account remembers; the answer changes nothing.</summary>
public sealed class BackendController : IController, IBackendController
{
    [Inject]
    public BackendModel BackendModel { get; private set; } = null!;

    [Inject]
    public BackendClient BackendClient { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    public void Enable()
    {
        // The embedded backend needs no network, so its being there counts as reachable.
        if (NetworkModel.IsHasConnection || BackendClient.IsAvailable)
            StartLogin(true);
        else
            BackendClient.OnAvailabilityChange += StartLogin;
    }

    public void Start() { }

    public void Disable() => BackendClient.OnAvailabilityChange -= StartLogin;

    private void StartLogin(bool isAvailable)
    {
        // Makes the wait a single try. On the direct path nothing was subscribed, and removing an
        // absent handler does nothing.
        BackendClient.OnAvailabilityChange -= StartLogin;
        if (BackendModel.IsHasUserLogined || BackendModel.IsHasUserDeviceLogined || BackendModel.IsHasUserRegistered)
            AutoLogin();
    }

    private void AutoLogin()
    {
        // Asked again because a network connection alone does not mean that the backend can be
        // reached.
        if (!BackendClient.IsAvailable)
            return;
        // A remembered password wins over the device when both flags are set.
        if (BackendModel.IsHasUserLogined)
            BackendClient.Send(new BackendRequest.PasswordLogin(BackendModel.UserName, BackendModel.UserPass));
        else if (BackendModel.IsHasUserDeviceLogined)
            BackendClient.Send(new BackendRequest.DeviceLogin(BackendModel.UserName));
    }
}

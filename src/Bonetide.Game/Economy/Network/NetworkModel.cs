namespace Bonetide.Game;

/// <summary>Whether the last probe found the device online.</summary>
public sealed class NetworkModel : Component
{
    public event Action? OnInternetConnectionStateChange;
    public event Action? OnCheckConnection;

    /// <summary>What the probe requests; when empty, nothing is contacted and the game counts as online.</summary>
    public string ServerAddress { get; set; } = "";
    public bool IsHasConnection { get; private set; }

    public void UpdateInternetConnectionStatus() => OnCheckConnection?.Invoke();

    public void SetIsHasConnection(bool isHasConnection)
    {
        if (IsHasConnection == isHasConnection)
            return;
        IsHasConnection = isHasConnection;
        OnInternetConnectionStateChange?.Invoke();
    }
}

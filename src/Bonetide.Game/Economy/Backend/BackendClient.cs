namespace Bonetide.Game;

/// <summary>The game's way to the host's backend; without one the backend is simply unavailable.</summary>
public sealed class BackendClient : Component
{
    private IBackendService? _service;

    public event Action<bool>? OnAvailabilityChange;

    public bool IsAvailable => Service?.IsAvailable ?? false;
    public bool IsAuthenticated => Service?.IsAuthenticated ?? false;
    public string UserId => Service?.UserId ?? "";

    private IBackendService? Service => _service ??= App.Host.Get<IBackendService>();

    protected override void OnFirstFrame() => OnAvailabilityChange?.Invoke(IsAvailable);

    protected override void FrameStep() => Service?.Poll();

    public void Send(BackendRequest request, Action<BackendResponse>? callback = null)
    {
        if (Service is not { IsAvailable: true } service)
        {
            // Answered on a later frame like any other, so that callers never run inside their own request.
            After(null, () => callback?.Invoke(BackendResponse.Error("The backend is not available.")));
            return;
        }
        service.Send(request, callback ?? (_ => { }));
    }

    public void Reset() => Service?.Reset();

    /// <summary>The entry's value under the attribute as a whole number, or null when it is none.</summary>
    public static int? ValueOf(LeaderboardEntry entry, string attribute) =>
        entry.Values.TryGetValue(attribute, out var text) && long.TryParse(text, out var value) ? (int)value : null;
}

namespace Bonetide.Game;

/// <summary>The host's game backend. Every request is answered once, on the main thread, on a later frame.</summary>
public interface IBackendService
{
    /// <summary>False when the backend cannot be reached; requests then fail.</summary>
    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's id, or empty.</summary>
    string UserId { get; }

    void Send(BackendRequest request, Action<BackendResponse> callback);

    /// <summary>Hands out the answers that are ready; called once a frame on the main thread.</summary>
    void Poll();

    /// <summary>Forgets the sign-in.</summary>
    void Reset();
}

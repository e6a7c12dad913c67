namespace Bonetide.Game;

/// <summary>One request to the game backend, with the fields that the game fills in.</summary>
public abstract record BackendRequest
{
    /// <summary>Signs in with an account name and its password.</summary>
    public sealed record PasswordLogin(string UserName, string Password) : BackendRequest;

    /// <summary>Signs in as this device, creating its player on first use; the backend knows the device.</summary>
    public sealed record DeviceLogin(string DisplayName) : BackendRequest;

    /// <summary>Creates an account, and signs in with it.</summary>
    public sealed record Registration(string DisplayName, string UserName, string Password) : BackendRequest;

    public sealed record DisplayNameChange(string DisplayName) : BackendRequest;

    /// <summary>Posts one numeric attribute; a leaderboard fed by it keeps each player's best.</summary>
    public sealed record ScoreEvent(string EventKey, string Attribute, long Value) : BackendRequest;

    public sealed record TopQuery(string LeaderboardShortCode, int EntryCount) : BackendRequest;

    /// <summary>That many entries above the signed-in player, the player, and as many below.</summary>
    public sealed record AroundMeQuery(string LeaderboardShortCode, int EntryCount) : BackendRequest;

    // Whatever a request carries, a password never reaches a log line through it. Sealed, since otherwise each derived
    // record writes its own, fields and all.
    public sealed override string ToString() => GetType().Name;
}

namespace Bonetide.Game;

/// <summary>The places where the player starts a life.</summary>
public sealed class PlayerRespawnPoints : Component
{
    /// <summary>The start of a new game.</summary>
    public Transform InitPlayerPoint { get; set; } = null!;

    /// <summary>Used while a shelter is active.</summary>
    public Transform PointShelter { get; set; } = null!;

    /// <summary>One of these is picked at random otherwise.</summary>
    public IReadOnlyList<Transform> Points { get; set; } = [];
}

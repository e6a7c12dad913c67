namespace Bonetide.Game;

/// <summary>The values and messages through which the parts of one living thing talk without knowing each other.</summary>
public class EntityEventHandler : Component
{
    public ChangedValue<float> Health { get; } = new(100);
    public Attempt<HealthEventData> ChangeHealth { get; } = new();
    public ChangedValue<bool> IsGrounded { get; } = new(true);
    public ChangedValue<Vector3> Velocity { get; } = new(Vector3.Zero);

    /// <summary>Carries the landing speed.</summary>
    public Hearthkit.Message<float> Land { get; } = new();
    public Message Death { get; } = new();
    public Message Respawn { get; } = new();
}

namespace Bonetide.Game;

/// <summary>Relays the moments of a swing from its clip to the weapon.</summary>
public sealed class FPMeleeEventHandler : Component
{
    public Message Hit { get; } = new();
    public Message Woosh { get; } = new();

    public void On_Hit() => Hit.Send();

    public void On_Woosh() => Woosh.Send();
}

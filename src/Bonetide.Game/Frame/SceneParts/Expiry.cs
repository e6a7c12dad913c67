namespace Bonetide.Game;

/// <summary>Destroys its object some seconds after it appears.</summary>
public sealed class Expiry(float seconds) : Component
{
    protected override void Awake() => Object.Destroy(seconds);
}

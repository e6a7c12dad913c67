/*
 * Listens for landings while enabled and compares the stored landing speed with the limit; a speed
 * at or above it plays the hit sound and takes health.
 */
namespace Bonetide.Game;

public interface IPlayerLandController;

/// <summary>Turns a hard landing into damage.</summary>
public sealed class PlayerLandController : IController, IPlayerLandController
{
    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerLandModel PlayerLandModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    public void Enable() => PlayerLandModel.OnLand += OnLandHandler;

    public void Start() { }

    public void Disable() => PlayerLandModel.OnLand -= OnLandHandler;

    private void OnLandHandler()
    {
        if (PlayerLandModel.Velocity < PlayerLandModel.VelocityMax)
            return;
        AudioSystem.PlayOnce(AudioID.PlayerTakeHit01);
        // With a limit of 10 and a damage of 1.5, a speed of 12 takes 18 health and a speed of 9
        // takes none.
        PlayerHealthModel.AdjustHealth(-PlayerLandModel.Velocity * PlayerLandModel.LandingDamage);
    }
}

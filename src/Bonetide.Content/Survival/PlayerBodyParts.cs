/*
 * Adds vitals, damage, hurt sounds and death handling to a player object that already has its
 * cameras and footsteps.
 */
namespace Bonetide.Content;

/// <summary>The parts of the player object that tire, take hits and die.</summary>
public static class PlayerBodyParts
{
    public static SceneObject WithVitals(this SceneObject player)
    {
        var cameras = player.Require<PlayerCameras>();
        // Call this after the cameras, the FPCameraController and the FootstepPlayer are on the
        // player, since the death handler keeps references to them. The controller is looked up
        // among inactive children too.
        return player.With(
            new PlayerVitals().Tune(SurvivalServices.Tuning, "vitals"),
            new PlayerDamageReceiver(),
            new AudioIdentifier { AudioID = [.. SurvivalServices.HurtCries] },
            new PlayerDeathHandler
            {
                Camera = cameras.CameraWorld.Transform,
                BehavioursToDisable =
                {
                    cameras.CameraTools,
                    player.GetInChildren<FPCameraController>(includeInactive: true)!,
                    player.Require<FootstepPlayer>(),
                },
            }
        );
    }
}

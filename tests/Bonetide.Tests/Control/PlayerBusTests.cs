/*
 * Checks the values and aims that the player object shares with the rest of the game. Health is
 * written from both sides, the model and the player, and must agree after each write. Aiming is
 * read after the view has turned, and the camera shake by counting steps.
 */
namespace Bonetide.Tests;

public sealed class PlayerBusTests
{
    [Fact]
    public void HealthIsMirroredBothWaysUnlessThePlayerCannotBeHurt()
    {
        using var game = Play.NewGame();
        var (model, bus, notices) = (game.Get<PlayerHealthModel>(), game.Player.Health, 0);
        bus.OnChange += () => notices++;
        model.AdjustHealth(-30);
        // From 100 down to 70 with one notice. The write from the other side below adds exactly
        // one more, so the mirroring does not echo back.
        Assert.Equal((70, 1), (bus.Value, notices));
        bus.Set(50);
        Assert.Equal((50, 2), (model.HealthCurrent, notices));

        model.CantRecieveDamage(true);
        bus.Set(10);
        // The model refuses the 10, and the bus must be set back to 50 rather than keep a value of
        // its own.
        Assert.Equal((50, 50), (model.HealthCurrent, bus.Value));
    }

    [Fact]
    public void TheCrosshairFindsWhatIsInReachAndItsSurface()
    {
        using var game = Play.NewGame();
        var surfaces = game.Get<GameController>().SurfaceDatabase;
        game.LookAt(game.GroundAhead(1.5f));
        Assert.Equal(Surfaces.Sand, surfaces.GetSurfaceData(game.Player.RaycastData.Value!.HitInfo).Name);

        game.OnFloor();
        var flesh = game.Scene.Add(
            new SceneObject { Layer = Layers.Creatures }
                .At(game.Feet + new Vector3(5, 1, 5))
                .With(new SphereCollider(), new SurfaceIdentity(Surfaces.Flesh))
        );
        // About 7 away along the ground, the sphere is looked at but out of reach; walking up to
        // it is what makes it the aim.
        Assert.Null(game.LookAt(flesh).Aimed);
        Assert.Same(flesh, game.WalkTo(flesh).Aimed);
        Assert.Equal(Surfaces.Flesh, surfaces.GetSurfaceData(game.Player.RaycastData.Value!.HitInfo).Name);
    }

    [Fact]
    public void AWeaponShakeKicksUpwardsAndIsGoneAfterItsSteps()
    {
        using var game = Play.NewGame();
        var head = game.Get<FPCameraController>();
        new WeaponShake().Shake(head);
        Assert.True(game.Step(5).Eyes.Forward.Y > 0.1f);
        // After 14 steps in all the rotation must be exactly the identity, so no remainder can add
        // up over many shots.
        Assert.Equal(Quaternion.Identity, game.Step(9).Get<FPCameraController>().Transform.LocalRotation);
    }
}

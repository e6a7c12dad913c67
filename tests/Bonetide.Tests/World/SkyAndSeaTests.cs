/*
 * Checks the sky's light and the sea's reflection by setting the clock, quality and camera of a
 * running game and reading back the rendering state. Film brings in another camera, which the
 * reflection must then follow. The mirror tests start at High quality, since Medium drops the
 * reflection's texture and hidden camera.
 */
namespace Bonetide.Tests;

public sealed class SkyAndSeaTests
{
    [Fact]
    public void TheLightGoesRoundTheClockWithoutAJumpAndNightIsBlue()
    {
        using var game = Play.NewGame();
        var (world, light, clock) = (game.App.Rendering, game.Get<LightModel>(), game.Get<GameTimeModel>());
        Vector3? before = null;
        // Runs to 1440 inclusive, so the last sample is the next midnight and the turn of the day
        // is checked too.
        for (var minute = 0ul; minute <= 24 * 60; minute += 2)
        {
            clock.Ticks = clock.DayDurationTicks + clock.DayDurationTicks / (24 * 60) * minute;
            game.Step();
            var towardsLight = world.Globals.Vector(ShaderProperty.LightDirection)!.Value.AsVector3();
            // Direction is weighted by intensity, so the light may swing from sun to moon while it
            // is dim, but not while it is bright. The first sample is compared with itself.
            var shine = towardsLight * light.Light.Intensity;
            Assert.True(Vector3.Distance(before ?? shine, shine) < 0.06f, $"The light jumps at minute {minute}.");
            Assert.True(light.MoonAlpha == 0 || !light.IsVisibleSun, $"Sun and moon share the sky at minute {minute}.");
            before = shine;
        }
        // The loop ended at midnight, so this is the night's ambient light.
        Assert.True(world.AmbientSky.B > 2 * world.AmbientSky.R);
        Assert.True(game.AtHour(12).App.Rendering.FogColor.G > 0.8f);
    }

    [Fact]
    public void ExactlyOneSunKeywordFollowsQualityAndHour()
    {
        using var game = Play.NewGame();
        Assert.Equal("_SUNDISK_SIMPLE", Keyword(game.AtHour(12).WithQuality(QualityID.Low)));
        Assert.Equal("_SUNDISK_HIGH_QUALITY", Keyword(game.WithQuality(QualityID.High).Step()));
        Assert.Equal("_SUNDISK_NONE", Keyword(game.AtHour(23)));

        // Single throws when no keyword or more than one is enabled, which is what proves there is
        // exactly one.
        static string Keyword(Play game) =>
            Enum.GetNames<SkyboxSunKeywordID>().Single(game.App.Rendering.IsKeywordEnabled);
    }

    [Fact]
    public void TheReflectionAndTheDepthRequestFollowQualityAndCamera()
    {
        using var game = Play.NewGame().WithQuality(QualityID.High);
        var mirror = game.Get<WaterReflectionController>();
        // Texture and hidden camera are held here because the mirror lets go of them at Medium,
        // and their release is checked afterwards.
        var (eyes, texture, hidden) = (
            game.Get<PlayerCameras>().CameraWorld,
            mirror.RenderTexture!,
            mirror.CameraRender!
        );
        Assert.Equal(DepthTextureMode.Depth, eyes.DepthTextureMode);

        var other = game.Film(new Vector3(300, 20, 50), new Vector3(300, 10, 100));
        Assert.Equal((DepthTextureMode.None, DepthTextureMode.Depth), (eyes.DepthTextureMode, other.DepthTextureMode));
        Assert.Equal((other, texture), (mirror.CameraTarget, mirror.RenderTexture));

        game.WithQuality(QualityID.Medium);
        Assert.Equal(
            (true, false, DepthTextureMode.None),
            (texture.IsReleased, hidden.IsAlive, other.DepthTextureMode)
        );
        Assert.Null(mirror.RenderTexture);
    }

    [Fact]
    public void ASeaOutOfSightKeepsItsLastReflectionUntilItIsSeenAgain()
    {
        using var game = Play.NewGame().WithQuality(QualityID.High);
        var mirror = game.Get<WaterReflectionController>();
        var camera = game.Film(new Vector3(300, 20, 50), new Vector3(300, 10, 100));
        camera.Render();
        var last = mirror.CameraRender!.CustomWorldToCamera;
        Assert.True(mirror.Renderer.WatchesVisibility);

        (mirror.Renderer.WasSeen, camera.Transform.Position) = (false, new Vector3(310, 20, 50));
        camera.Render();
        // The camera has moved by 10, yet the matrix stands still while the sea is unseen. Once it
        // is seen, the next render catches up without another move.
        Assert.Equal(last, mirror.CameraRender.CustomWorldToCamera);
        mirror.Renderer.WasSeen = true;
        camera.Render();
        Assert.NotEqual(last, mirror.CameraRender.CustomWorldToCamera);

        game.WithQuality(QualityID.Medium);
        Assert.Equal((false, true), (mirror.Renderer.WatchesVisibility, mirror.Renderer.WasSeen));
    }

    [Fact]
    public void TheMirrorShowsWhatIsAboveTheWaterWhereItsImageWouldBeAndClipsTheRest()
    {
        using var game = Play.NewGame().WithQuality(QualityID.High);
        var camera = game.Film(new Vector3(300, 20, 50), new Vector3(300, 10, 100));
        camera.Render();
        var mirror = game.Get<WaterReflectionController>().CameraRender!.View;
        // The points lie 2 above and 2 below the sea at the same x and z, so each is the other's
        // mirror image, and both views must put them on the same spot of the screen.
        var (above, below) = (
            new Vector3(305, IslandShape.SeaLevel + 2, 90),
            new Vector3(305, IslandShape.SeaLevel - 2, 90)
        );

        Assert.True(
            Vector2.Distance(Project(above, mirror).AsVector2(), Project(below, camera.View).AsVector2()) < 0.001f
        );
        Assert.InRange(Project(above, mirror).Z, -1, 1);
        // Depth below -1 lies before the near plane, so what is under water is cut from the
        // reflection.
        Assert.True(Project(below, mirror).Z < -1);
        // Mirroring reverses the winding of triangles; inverted culling must not outlast the
        // reflection's render.
        Assert.Equal((false, 4), (game.App.Rendering.InvertsCulling, game.App.Rendering.PixelLightCount));

        static Vector4 Project(Vector3 point, RenderView view)
        {
            var clip = Vector4.Transform(point, view.WorldToClip);
            return clip / clip.W;
        }
    }
}

namespace Bonetide.Dev;

/// <summary>Stages what the picture shows.</summary>
public static class CameraMoves
{
    /// <summary>Puts a free camera in place of the player's.</summary>
    public static Camera Film(this Play game, Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        foreach (var other in game.App.Rendering.Cameras.ToArray())
            other.Enabled = false;
        var camera = game
            .Scene.Add("Free camera")
            .Add(new Camera { FieldOfView = fieldOfView, CullingMask = ~Masks.Of(Layers.Tools) });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        game.Get<WorldCameraModel>().SetCamera(camera);
        return camera;
    }

    /// <summary>Moves the clock forward to the next time that it shows the hour.</summary>
    public static Play AtHour(this Play game, float hour)
    {
        var clock = game.Get<GameTimeModel>();
        clock.Ticks += (ulong)(Maths.Repeat(hour - clock.TimeOfDay, 24) / 24 * clock.DayDurationTicks);
        return game.Step();
    }

    public static Play WithQuality(this Play game, QualityID quality)
    {
        game.Get<QualityModel>().SetQuality(quality);
        return game.Step();
    }
}

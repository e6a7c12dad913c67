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

    public static Play WithQuality(this Play game, QualityID quality)
    {
        game.Get<QualityModel>().SetQuality(quality);
        return game.Step();
    }
}

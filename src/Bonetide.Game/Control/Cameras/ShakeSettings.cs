namespace Bonetide.Game;

/// <summary>What every authored camera shake consists of.</summary>
public abstract class ShakeSettings
{
    public float Magnitude { get; set; } = 15;
    public float Roughness { get; set; } = 3;

    /// <summary>Metres for each unit of magnitude.</summary>
    public Vector3 PositionInfluence { get; set; } = new(0.01f);

    /// <summary>Degrees of pitch, yaw and roll for each unit of magnitude.</summary>
    public Vector3 RotationInfluence { get; set; } = new(0.8f, 0.5f, 0.5f);

    /// <summary>Seconds, as is the fade-out time; a shake runs through 0.04 of them in a frame.</summary>
    public float FadeInTime { get; set; } = 0.2f;
    public float FadeOutTime { get; set; } = 0.3f;

    protected ShakeInstance Begin(FPCameraController camera) =>
        camera.Shake(
            new ShakeInstance(Magnitude, Roughness, FadeInTime, FadeOutTime, camera.App.Random)
            {
                PositionInfluence = PositionInfluence,
                RotationInfluence = RotationInfluence,
            }
        );
}

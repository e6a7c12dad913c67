namespace Bonetide.Game;

/// <summary>A camera shake whose strength depends on its cause.</summary>
public sealed class GenericShake : ShakeSettings
{
    public float MinMagnitudeScale { get; set; } = 0.5f;

    public void Shake(FPCameraController camera, float scale) =>
        Begin(camera).MagnMod = MathF.Max(MinMagnitudeScale, scale);
}

namespace Bonetide.Game;

/// <summary>The kick of a weapon.</summary>
public sealed class WeaponShake : ShakeSettings
{
    public void Shake(FPCameraController camera) => Begin(camera).IsWeapon = true;
}

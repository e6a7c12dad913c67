using System.Collections;

namespace Bonetide.Game;

/// <summary>What the bow and the crossbow share.</summary>
/// <param name="isCocked">The string is drawn already, so that a shot from the hip leaves at once.</param>
public abstract class FPBowBase(bool isCocked) : FPLauncher
{
    /// <summary>Seconds, as is the time that an aimed shot takes to settle.</summary>
    public const float AIMING_DURATION = 0.4f;
    private const float AimedSettleTime = 0.9f;

    /// <summary>Seconds.</summary>
    public float MinTimeBetweenShots { get; set; } = 1;
    public Func<ShaftedProjectile>? ArrowPrefab { get; set; }
    public SoundPlayer ReleaseAudio { get; set; } = new();
    public SoundPlayer StretchAudio { get; set; } = new();

    public override bool TryAttackOnce(Camera camera)
    {
        var isAiming = Player.Aim.Active;
        return TryShoot(ReleaseAudio, MinTimeBetweenShots + (isAiming ? 0 : AIMING_DURATION), Shot(camera, isAiming));
    }

    protected override void OnAim() => StretchAudio.Play(ItemSelectionMethod.Randomly, AudioSource);

    private IEnumerator Shot(Camera camera, bool wasAiming)
    {
        if (!wasAiming && !isCocked)
            yield return AimForPlayer(AIMING_DURATION);
        if (TryLaunch(ArrowPrefab, "arrow", camera))
            StartWearCheck();
        Attack.Send();
        yield return Wait.Seconds(wasAiming ? AimedSettleTime : AIMING_DURATION);
        Settle(wasAiming);
    }
}

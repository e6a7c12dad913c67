using System.Collections;

namespace Bonetide.Game;

/// <summary>A spear that is thrown.</summary>
public sealed class FPSpear : FPLauncher
{
    /// <summary>Seconds, as is the time that an aimed throw takes to settle.</summary>
    public const float AIMING_DURATION = 0.2f;
    private const float AimedSettleTime = 0.45f;

    /// <summary>Seconds.</summary>
    public float MinTimeBetweenThrows { get; set; } = 1.5f;
    public Func<ShaftedProjectile>? SpearPrefab { get; set; }

    /// <summary>Seconds from the start of an aimed throw until the spear leaves the hand.</summary>
    public float SpawnDelay { get; set; } = 0.3f;
    public SoundPlayer ThrowAudio { get; set; } = new();

    protected override bool IsCooling => Time.Now <= NextTimeCanShoot;

    public override bool TryAttackOnce(Camera camera)
    {
        var isAiming = Player.Aim.Active;
        return TryShoot(ThrowAudio, MinTimeBetweenThrows + (isAiming ? 0 : AIMING_DURATION), Throw(camera, isAiming));
    }

    private IEnumerator Throw(Camera camera, bool wasAiming)
    {
        if (!wasAiming)
            yield return AimForPlayer(AIMING_DURATION);
        Attack.Send();
        if (wasAiming)
            yield return Wait.Seconds(SpawnDelay);
        if (!TryLaunch(SpearPrefab, "spear", camera))
            yield break;
        yield return Wait.Seconds(wasAiming ? AimedSettleTime : AIMING_DURATION);
        Settle(wasAiming);
        StartWearCheck();
    }
}

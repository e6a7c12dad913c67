/*
 * Plays or stops a fire's particles and fades its sound when IsBurning reports a change between
 * OnEnable and OnDisable.
 */
namespace Bonetide.Game;

/// <summary>Switches a fire's flames and crackle.</summary>
public sealed class EnableFireFx : Component
{
    private const float BurningVolume = 0.5f;
    private const float VolumePerSecond = 3;

    [Inject]
    public GameController GameController { get; private set; } = null!;

    public ChangedValue<bool> IsBurning { get; } = new(false);
    public required ParticleSystem Fire { get; init; }
    public required AudioSource FireSource { get; init; }

    protected override void OnEnable() => IsBurning.OnChange += OnChangeIsBurning;

    /// <summary>
    /// Sends the current value through the handler, so flames and sound match it from the start.
    /// </summary>
    protected override void OnFirstFrame() => IsBurning.SetForce(IsBurning.Value);

    protected override void OnDisable() => IsBurning.OnChange -= OnChangeIsBurning;

    private void OnChangeIsBurning()
    {
        if (IsBurning.Value)
            Fire.Play();
        else
            Fire.Stop();
        // From 0 to 0.5 at 3 per second takes about 0.17 seconds.
        GameController.AudioUtils.LerpVolumeOverTime(FireSource, IsBurning.Value ? BurningVolume : 0, VolumePerSecond);
    }
}

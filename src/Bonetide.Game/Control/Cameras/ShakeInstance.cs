/*
 * Gives one offset for each UpdateShake call, made from Perlin noise and scaled by a fade level
 * that climbs to about 1 and then falls to 0. _sustain tells the climb from the fall, and together
 * with the level it decides CurrentState, by which the camera controller drops finished shakes.
 */
namespace Bonetide.Game;

/// <summary>One running camera shake: noise that swells and dies away, counted in steps rather than in time.</summary>
public sealed class ShakeInstance(
    float magnitude,
    float roughness,
    float fadeInDuration,
    float fadeOutDuration,
    RandomSource random
)
{
    private bool _sustain = fadeInDuration > 0;
    /// <summary>
    /// Without a fade-in the shake begins at full strength and is already fading out.
    /// </summary>
    private float _currentFadeTime = fadeInDuration > 0 ? 0 : 1;
    /// <summary>
    /// A random start in the noise keeps shakes from moving alike.
    /// </summary>
    private float _tick = random.Range(-100, 100);

    public float Magnitude { get; set; } = magnitude;
    public float Roughness { get; set; } = roughness;
    public float MagnMod { get; set; } = 1;
    public float RoughMod { get; set; } = 1;
    public Vector3? PositionInfluence { get; set; }
    public Vector3? RotationInfluence { get; set; }
    public bool DeleteOnInactive { get; set; } = true;

    /// <summary>A weapon's shake always kicks the view upwards.</summary>
    public bool IsWeapon { get; set; }

    public ShakeState CurrentState =>
        _sustain ? (_currentFadeTime < 1 ? ShakeState.FadingIn : ShakeState.Sustained)
        : _currentFadeTime > 0 ? ShakeState.FadingOut
        : ShakeState.Inactive;

    public Vector3 UpdateShake()
    {
        const float step = FrameTime.FixedDelta;
        var amount = new Vector3(
            IsWeapon ? -1 : Perlin.Noise(_tick, 0) - 0.5f,
            Perlin.Noise(0, _tick) - 0.5f,
            Perlin.Noise(_tick, _tick) - 0.5f
        );

        // With 0.2 seconds in, 0.3 out and a step of 0.02, the level climbs for about 10 calls and
        // falls for about 15. After a fade-in, a fade-out time of zero leaves the shake sustained
        // for good.
        if (_sustain && _currentFadeTime < 1)
            _currentFadeTime += step / fadeInDuration;
        else if (fadeOutDuration > 0)
            _sustain = false;
        if (!_sustain)
            _currentFadeTime = MathF.Max(0, _currentFadeTime - step / fadeOutDuration);

        // The noise slows down together with the strength as the shake dies away.
        _tick += step * Roughness * RoughMod * (_sustain ? 1 : _currentFadeTime);
        return amount * Magnitude * MagnMod * _currentFadeTime;
    }
}

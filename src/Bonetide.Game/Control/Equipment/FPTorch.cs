/*
 * Ties a torch's particles, sound and light to being drawn and holstered. Both overrides let
 * FPObject update its state and send its message, then go through Toggle, which starts or stops
 * the particles and starts the volume and light fades. While the torch is enabled, FrameStep
 * flickers the light.
 */
namespace Bonetide.Game;

/// <summary>A torch in hand, which lights up as it is drawn and goes out as it is put away.</summary>
public sealed class FPTorch : FPObject
{
    [Inject]
    public GameController GameController { get; private set; } = null!;

    public required Light Light { get; init; }
    public required ParticleSystem MainSystem { get; init; }
    public required AudioSource AudioSource { get; init; }
    public float LightIntensity { get; set; }

    /// <summary>Metres.</summary>
    public float LightRange { get; set; }

    /// <summary>Seconds.</summary>
    public float LightDrawDuration { get; set; }
    public float IntensityNoise { get; set; }
    public float Volume { get; set; }

    /// <summary>
    /// Created on first use, because an initialiser could not pass this instance.
    /// </summary>
    private LightFader Fader => field ??= new(this, Light);

    public override void On_Draw(SavableItem correspondingItem)
    {
        base.On_Draw(correspondingItem);
        Toggle(true);
    }

    public override void On_Holster()
    {
        base.On_Holster();
        // A torch that is already inactive is holstered without touching its effects.
        if (Object.ActiveInHierarchy)
            Toggle(false);
    }

    protected override void OnFirstFrame() => (Light.Intensity, Light.Range) = (LightIntensity, LightRange);

    protected override void FrameStep()
    {
        // The base holster clears IsEnabled before Toggle runs, so no flicker is requested during
        // the fade out.
        if (IsEnabled)
            Fader.Flicker(LightIntensity, IntensityNoise);
    }

    private void Toggle(bool isOn)
    {
        if (isOn)
            MainSystem.Play();
        else
            MainSystem.Stop();
        // The last argument is a rate, the inverse of the duration: 0.5 seconds gives 2.
        GameController.AudioUtils.LerpVolumeOverTime(AudioSource, isOn ? Volume : 0, 1 / LightDrawDuration);
        Fader.Fade(isOn, LightIntensity, LightRange, LightDrawDuration);
    }
}

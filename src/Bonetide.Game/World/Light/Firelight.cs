namespace Bonetide.Game;

/// <summary>The flickering light of a fire that can be lit and put out.</summary>
public sealed class Firelight : Component
{
    private FarPace _pace;
    private bool _targetState;

    /// <summary>Seconds.</summary>
    public float ToggleDuration { get; set; } = 1;
    public float LightIntensity { get; set; } = 1;

    /// <summary>Metres. A fade changes the range no faster than the intensity, so author the light at this range.</summary>
    public float LightRange { get; set; }
    public float IntensityNoise { get; set; }

    /// <summary>The one on the same object, unless another is given.</summary>
    public Light Light
    {
        get => field ??= Object.Require<Light>();
        set;
    }

    private LightFader Fader => field ??= new(this, Light);

    public void Toggle(bool isOn)
    {
        _targetState = isOn;
        Fader.Fade(isOn, LightIntensity, LightRange, ToggleDuration);
    }

    // Far off, a flicker every few frames looks the same, and it is drawn from the clock, not from the time between them.
    protected override void FrameStep()
    {
        if (_targetState && _pace.IsDue(this))
            Fader.Flicker(LightIntensity, IntensityNoise);
    }
}

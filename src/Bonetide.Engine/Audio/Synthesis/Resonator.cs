namespace Bonetide.Engine;

/// <summary>A two-pole filter that stays stable while its frequency sweeps.</summary>
internal struct Resonator
{
    private float _tuning;
    private float _damping;
    private float _feedback;
    private float _bandState;
    private float _lowState;

    public void Tune(float frequency, float sharpness)
    {
        _tuning = MathF.Tan(MathF.PI * MathF.Min(frequency / AudioClip.SampleRate, 0.45f));
        _damping = 1 / sharpness;
        _feedback = 1 / (1 + _tuning * (_tuning + _damping));
    }

    /// <summary>Filters one sample; the band output has a gain of 1 at the tuned frequency.</summary>
    public (float Band, float Low) Process(float input)
    {
        var band = _feedback * (_bandState + _tuning * (input - _lowState));
        var low = _lowState + _tuning * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (band * _damping, low);
    }
}

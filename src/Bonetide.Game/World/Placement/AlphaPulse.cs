/*
 * Gives a preview its breathing alpha. The caller asks for a leg and an update every frame; a
 * request during a leg is ignored, so the next leg starts only once the last has ended.
 */
namespace Bonetide.Game;

/// <summary>Swings an alpha between two values, one leg at a time; times are seconds of game time.</summary>
public sealed class AlphaPulse(Color color, float min, float max)
{
    private float _alpha = color.A;
    private bool _isLerping;
    private bool _isRising;
    private float _duration;
    private float _startTime;

    public void StartPulse(float duration, float now)
    {
        if (_isLerping)
            return;
        (_isLerping, _duration, _startTime) = (true, duration, now);
        // The direction turns only at an end. UpdatePulse finishes on the exact target, which is
        // why testing floats for equality works here.
        if (_alpha == min || _alpha == max)
            _isRising = _alpha == min;
    }

    public float UpdatePulse(float now)
    {
        if (!_isLerping)
            return 0;
        var target = _isRising ? max : min;
        var progress = (now - _startTime) / _duration;
        _isLerping = progress < 1;
        return _alpha = _isLerping ? Maths.Lerp(_alpha, target, progress) : target;
    }

    public void StopPulse() => _isLerping = false;
}

namespace Bonetide.Game;

/// <summary>The blood at the edges of the screen.</summary>
public sealed class BloodEffectView : ViewBase
{
    private const float FadeSeconds = 0.1f;

    private float _targetAlpha;
    private float _fadeSpeed;

    public Image Image { get; set; } = null!;

    /// <summary>Fades to the opacity in real time, so also while the game is paused.</summary>
    public void SetAlpha(float alpha)
    {
        if (alpha == _targetAlpha)
            return;
        _targetAlpha = alpha;
        _fadeSpeed = MathF.Max(_fadeSpeed, MathF.Abs(alpha - Image.Alpha) / FadeSeconds);
    }

    protected override void FrameStep()
    {
        Image.Alpha = Maths.MoveTowards(Image.Alpha, _targetAlpha, _fadeSpeed * Time.UnscaledDelta);
        if (Image.Alpha == _targetAlpha)
            _fadeSpeed = 0;
    }
}

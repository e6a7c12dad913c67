/*
 * Tints a screen-wide image by coroutines that count unscaled time, so a fade keeps its pace when
 * game time is slowed or stopped. Each step writes through Color straight to the image, which
 * holds the current tint.
 */
namespace Bonetide.Game;

/// <summary>The flash of colour over the screen when the player is hit.</summary>
public sealed class ReceiveDamageView : ViewBase
{
    public Image Image { get; set; } = null!;
    public Color ColorFrom { get; set; }
    public Color ColorTo { get; set; }

    /// <summary>Real seconds.</summary>
    public float DurationIn { get; set; }

    /// <summary>Real seconds.</summary>
    public float DurationOut { get; set; }

    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    /// <summary>
    /// The first step writes the starting colour itself; a time of 0.2 at 0.05 a frame writes the
    /// shares 0, 0.25, 0.5 and 0.75.
    /// </summary>
    public IEnumerator Fade(Color from, Color to, float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.UnscaledDelta)
        {
            Color = Color.Lerp(from, to, elapsed / time);
            yield return null;
        }
    }

    /// <summary>
    /// Reads the starting colour when called, not when the coroutine takes its first step.
    /// </summary>
    public IEnumerator FadeTo(Color to, float time) => Fade(Color, to, time);
}

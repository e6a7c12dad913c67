using System.Collections;

namespace Bonetide.Game;

/// <summary>Fades a flame's light in and out, and makes it flicker in between.</summary>
public sealed class LightFader(Component owner, Light light)
{
    private Routine? _fade;

    private FrameTime Time => owner.App.Time;

    public void Fade(bool isOn, float intensity, float range, float seconds)
    {
        _fade?.Stop();
        if (owner.Object.ActiveInHierarchy)
            _fade = owner.StartRoutine(Run(isOn ? intensity : 0, isOn ? range : 0, intensity / seconds, seconds));
    }

    /// <summary>Does nothing during a fade.</summary>
    public void Flicker(float intensity, float noise)
    {
        if (_fade is not { IsRunning: true })
            light.Intensity = intensity + Perlin.Noise(Time.Now, Time.Now + 3) * noise;
    }

    private IEnumerator Run(float intensity, float range, float perSecond, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            light.Intensity = Maths.MoveTowards(light.Intensity, intensity, Time.Delta * perSecond);
            light.Range = Maths.MoveTowards(light.Range, range, Time.Delta * perSecond);
            yield return null;
        }

        // A flicker starts the fade above the full intensity, and what is left of it would glow on for good.
        light.Intensity = intensity;
    }
}

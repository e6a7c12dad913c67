namespace Bonetide.Game;

/// <summary>Fades audio sources, one fade to a source.</summary>
public sealed class AudioUtils : Component
{
    private const float CloseEnough = 0.01f;

    private readonly List<(AudioSource Source, float Target, float Speed)> _fades = [];

    /// <summary>Moves a source's volume to a target by <paramref name="speed"/> a second.</summary>
    public void LerpVolumeOverTime(AudioSource source, float target, float speed)
    {
        _fades.RemoveAll(fade => fade.Source == source);
        _fades.Add((source, target, speed));
    }

    protected override void FrameStep()
    {
        for (var i = _fades.Count - 1; i >= 0; i--)
        {
            var (source, target, speed) = _fades[i];
            source.Volume = Maths.MoveTowards(source.Volume, target, speed * Time.Delta);
            if (!source.IsAlive || MathF.Abs(source.Volume - target) <= CloseEnough)
                _fades.RemoveAt(i);
        }
    }
}

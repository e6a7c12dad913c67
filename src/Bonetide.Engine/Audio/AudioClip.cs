namespace Bonetide.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are made on first use.</summary>
public sealed class AudioClip
{
    /// <summary>Samples a second.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <param name="render">Makes the given number of samples; it may be called on any thread.</param>
    public AudioClip(string name, float length, Func<int, float[]> render)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<float[]>(() => render((int)MathF.Round(length * SampleRate)));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>True when reading <see cref="Samples"/> costs nothing.</summary>
    public bool IsRendered => _samples.IsValueCreated;
    public ReadOnlySpan<float> Samples => _samples.Value;

    public void Render() => _ = _samples.Value;

    public override string ToString() => Name;
}

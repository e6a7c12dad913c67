namespace Bonetide.Game;

/// <summary>Blends its camera's picture toward grey; 0 leaves it as it is.</summary>
public sealed class GrayscalePostEffect(Camera camera) : Component
{
    /// <summary>The blend at creation, 0 to 1.</summary>
    public float StartBlend { get; init; }

    public float Blend => camera.GrayscaleBlend;

    protected override void Awake() => SetBlend(StartBlend);

    public void SetBlend(float blend) => camera.GrayscaleBlend = Maths.Clamp01(blend);
}

namespace Bonetide.Engine;

/// <summary>What one of the engine's quality levels spends on a picture.</summary>
/// <param name="Detail">Scales draw and level-of-detail distances.</param>
/// <param name="ShadowDistance">Metres from the camera within which the sun casts shadows; 0 for none.</param>
/// <param name="ShadowMapSize">Pixels along a side.</param>
/// <param name="PixelLightCount">The most point lights that shine at once.</param>
/// <param name="SmoothsEdges">Whether the picture is anti-aliased.</param>
/// <param name="HasContactShadows">Whether things near the eye darken the ground under them.</param>
public sealed record RenderQuality(
    float Detail,
    float ShadowDistance,
    int ShadowMapSize,
    int PixelLightCount,
    bool SmoothsEdges,
    bool HasContactShadows
)
{
    // The soft patches under things take a pass of their own, which the lowest level goes without. It also leaves out
    // small things sooner, since a software renderer pays for a triangle much the same however few pixels it covers.
    public static IReadOnlyList<RenderQuality> Levels { get; } =
    [new(0.45f, 0, 0, 2, false, false), new(0.8f, 36, 1024, 4, false, true), new(1, 55, 2048, 4, true, true)];
}

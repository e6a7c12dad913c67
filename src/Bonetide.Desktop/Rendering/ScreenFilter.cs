/*
 * Draws the offscreen picture over the window with one triangle, built once and handed the current
 * picture and grey blend through shared shader values on each Apply.
 */
namespace Bonetide.Desktop;

/// <summary>Copies a finished picture to the window, smoothing its edges and blending it to grey.</summary>
internal sealed class ScreenFilter
{
    private static readonly ShaderProperty Picture = new("Picture");
    private static readonly ShaderProperty Blend = new("_Blend");

    private readonly ShaderValues _values = new();
    private readonly DrawBatch _cover;

    public ScreenFilter()
    {
        // The long side passes through (1, 1), so this one triangle covers the whole square from
        // -1 to 1 on both axes.
        var triangle = new Mesh([new(-1, -1, 0), new(3, -1, 0), new(-1, 3, 0)], new Vector3[3], new Color[3]);
        var material = new Material
        {
            Shader = new("ScreenFilter"),
            IsDoubleSided = true,
            Queue = RenderQueue.Sky,
            Values = _values,
        };
        _cover = new DrawBatch(triangle, material, DrawFeatures.None) { Instances = { default } };
    }

    public void Apply(Framebuffer picture, float grayscaleBlend, RenderWorld world, BatchDrawer drawer)
    {
        _values.Set(Picture, picture.Color);
        _values.Set(Blend, grayscaleBlend);
        Framebuffer.BindWindow();
        // Depths left in the window from earlier drawing could otherwise hide the cover.
        BatchDrawer.ClearDepth();
        drawer.Draw(_cover, world);
    }
}

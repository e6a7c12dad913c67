/*
 * Puts one canvas under the given object and gives it a named child widget per layer, whose
 * transform the provider returns for that layer's ID.
 */
namespace Bonetide.Content;

/// <summary>The containers that views are shown in.</summary>
public static class ViewLayers
{
    /// <summary>
    /// Sets the order of the canvas's children; a layer left out gets no container.
    /// </summary>
    private static readonly LayerID[] BottomToTop =
    [
        LayerID.Base,
        LayerID.First,
        LayerID.Window,
        LayerID.Popup,
        LayerID.Over,
    ];

    public static LayersProvider Build(SceneObject views)
    {
        var canvas = views.AddChild(new Canvas().Object);
        var layers = new LayersProvider();
        foreach (var layer in BottomToTop)
            layers.Add(layer, canvas.AddChild(new Widget().Named(layer.ToString()).Object).Transform);
        return layers;
    }
}

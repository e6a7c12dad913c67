namespace Bonetide.Content;

/// <summary>The containers that views are shown in.</summary>
public static class ViewLayers
{
    private static readonly LayerID[] BottomToTop =
    [
        LayerID.Base,
        LayerID.First,
        LayerID.Window,
        LayerID.Popup,
        LayerID.Over,
    ];

    public static LayersProvider Build(Scene scene)
    {
        var canvas = scene.Add("Canvas");
        var layers = new LayersProvider();
        foreach (var layer in BottomToTop)
            layers.Add(layer, canvas.AddChild(layer.ToString()).Transform);
        return layers;
    }
}

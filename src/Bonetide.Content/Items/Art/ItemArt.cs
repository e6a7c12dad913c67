namespace Bonetide.Content;

/// <summary>One item's model, the way it lies on the ground and its icon, each made when first needed.</summary>
internal sealed class ItemArt
{
    private readonly Lazy<Shape> _model;
    private readonly Lazy<Shape> _lying;

    /// <param name="pose">Turns the model for the icon's camera, and may swap or add what reads better at that size.</param>
    /// <param name="layDown">Tips over what would not stand on the ground.</param>
    public ItemArt(string name, Func<Shape> build, Func<Shape, Shape> pose, Func<Shape, Shape>? layDown = null)
    {
        Name = name;
        _model = new(build);
        _lying = new(() => layDown?.Invoke(Model).Grounded() ?? Model);
        Icon = IconRenderer.Icon($"item/{name}", () => pose(Model));
    }

    public string Name { get; }
    public Shape Model => _model.Value;
    public Shape Lying => _lying.Value;
    public Sprite Icon { get; }
}

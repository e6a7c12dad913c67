namespace Bonetide.Engine;

/// <summary>Draws a mesh at its object's pose while it is enabled.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;
    public Color Tint { get; set; } = Color.White;

    protected override void OnEnable() => App.Rendering.Renderers.Add(this);

    protected override void OnDisable() => App.Rendering.Renderers.Remove(this);
}

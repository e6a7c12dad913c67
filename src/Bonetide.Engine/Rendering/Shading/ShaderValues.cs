/*
 * Stores vectors and textures in two separate dictionaries; the number, Vector3 and Color
 * overloads of Set all end in the Vector4 one, so the latest of these replaces the earlier value.
 */
namespace Bonetide.Engine;

/// <summary>Colours, vectors, numbers and textures that shaders read by name.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<ShaderProperty, Vector4> _vectors = [];
    private readonly Dictionary<ShaderProperty, Texture?> _textures = [];

    public void Set(ShaderProperty property, Vector4 value) => _vectors[property] = value;

    /// <summary>
    /// Fills all four components: 0.5 reads back as (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value));

    public void Set(ShaderProperty property, Vector3 value) => Set(property, new Vector4(value, 0));

    public void Set(ShaderProperty property, Color value) =>
        Set(property, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>Null declares the property and leaves it empty.</summary>
    public void Set(ShaderProperty property, Texture? texture) => _textures[property] = texture;

    public bool Has(ShaderProperty property) => _vectors.ContainsKey(property) || _textures.ContainsKey(property);

    public Vector4? Vector(ShaderProperty property) => _vectors.TryGetValue(property, out var value) ? value : null;

    /// <summary>
    /// Null for a property never set as a texture and for one set to null alike.
    /// </summary>
    public Texture? Texture(ShaderProperty property) => _textures.GetValueOrDefault(property);
}

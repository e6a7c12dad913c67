namespace Bonetide.Game;

/// <summary>Names the surface of the colliders on its object and below it.</summary>
public sealed class SurfaceIdentity(string texture) : Component
{
    public string Texture => texture;
}

/*
 * Finds the surface whose texture list holds the struck texture, falling back to the default
 * surface.
 */
namespace Bonetide.Game;

/// <summary>Tells what a struck thing is made of.</summary>
public sealed class SurfaceDatabase(SurfaceData defaultSurface, IReadOnlyList<SurfaceData> surfaces)
{
    public SurfaceData GetSurfaceData(in RaycastHit hit) => GetSurfaceData(hit.Collider, hit.Point);

    public SurfaceData GetSurfaceData(Collider collider, Vector3 point)
    {
        // Terrain is asked by point; without a texture from it, a SurfaceIdentity supplies one.
        var texture = collider.Get<Terrain>()?.TextureAt(point) ?? collider.GetInParent<SurfaceIdentity>()?.Texture;
        for (var i = 0; texture is not null && i < surfaces.Count; i++)
        {
            // The earliest surface listing the texture wins.
            if (surfaces[i].Textures.Contains(texture))
                return surfaces[i];
        }
        return defaultSurface;
    }
}

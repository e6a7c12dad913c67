namespace Bonetide.Dev;

/// <summary>What a template needs to be seen: a mesh with faces, and nothing drawn from an empty one.</summary>
public static class Looks
{
    public static IEnumerable<string> Mistakes(SceneObject root)
    {
        var renderers = root.GetAllInChildren<MeshRenderer>(includeInactive: true);
        if (!renderers.Exists(renderer => renderer.Mesh is { TriangleCount: > 0 }))
            yield return "has no mesh with faces";
        foreach (var renderer in renderers.Where(renderer => renderer.Mesh is not { TriangleCount: > 0 }))
            yield return $"draws \"{renderer.Object.Name}\" from an empty mesh";
    }
}

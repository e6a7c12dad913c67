namespace Bonetide.Engine;

/// <summary>The ground of a scene, and the way to ask about it at a world position.</summary>
public sealed class Terrain(HeightField heights) : Component
{
    /// <summary>Metres within which the ground is drawn in full; each coarser level reaches twice as far.</summary>
    private const float FinestDistance = 70;

    public HeightField Field => heights;

    /// <summary>The texture name that each surface index stands for.</summary>
    public IReadOnlyList<string> LayerTextures { get; set; } = [];

    /// <summary>Places marked for trees, which an authoring step turns into objects.</summary>
    public List<TreeInstance> Trees { get; } = [];

    /// <summary>Builds the ground's object, with its collider and a renderer for each chunk.</summary>
    public static Terrain Create(TerrainMesh mesh, Material material, int layer)
    {
        var root = new SceneObject("Terrain") { Layer = layer };
        root.Add(new TerrainCollider(mesh.Field));
        foreach (var chunk in mesh.Chunks)
            root.AddChild(new SceneObject("Chunk") { Layer = layer })
                .At(chunk.Origin)
                .Add(
                    new MeshRenderer(chunk.Levels[0], material)
                    {
                        Lods =
                        [
                            .. chunk
                                .Levels.Skip(1)
                                .Select((coarser, i) => new MeshLod(coarser, FinestDistance * (1 << i))),
                        ],
                        CastsShadow = false,
                    }
                );
        return root.Add(new Terrain(mesh.Field));
    }

    public float HeightAt(Vector3 position) => Field.HeightAt(position.X, position.Z);

    public Vector3 NormalAt(Vector3 position) => Field.NormalAt(position.X, position.Z);

    public string? TextureAt(Vector3 position) =>
        Field.SurfaceAt(position.X, position.Z) is var index && index < LayerTextures.Count
            ? LayerTextures[index]
            : null;
}

namespace Bonetide.Game;

/// <summary>An authoring aid that turns the trees painted on its terrain into scene objects.</summary>
public sealed class TerrainProcessor : Component
{
    /// <param name="ID">The prototype index of the trees to replace.</param>
    /// <param name="Prefab">Makes the replacement.</param>
    /// <param name="Container">The replacements' parent.</param>
    public sealed record ReplasmentData(int ID, Func<SceneObject> Prefab, Transform Container)
    {
        /// <summary>Metres.</summary>
        public float PositionRadiusRandom { get; init; }

        /// <summary>Degrees.</summary>
        public Vector3 RotationRandom { get; init; }
        public float ScaleMin { get; init; } = 1;
        public float ScaleMax { get; init; } = 1;
    }

    public IReadOnlyList<ReplasmentData> Data { get; init; } = [];

    private Terrain Terrain => Object.Require<Terrain>();

    public void ReplaseObjects() => Terrain.Trees.RemoveAll(TryReplace);

    public void Clear() => Terrain.Trees.Clear();

    private bool TryReplace(TreeInstance tree)
    {
        if (Data.FirstOrDefault(entry => entry.ID == tree.PrototypeIndex) is not { } data)
            return false;
        var point =
            (tree.Position * Terrain.Field.Size).AtHeight(0)
            + Random.OnUnitSphere() * Random.Range(0, data.PositionRadiusRandom);
        var turn = data.RotationRandom * new Vector3(Random.Value, Random.Value, Random.Value);
        var copy = data.Prefab().Transform;
        copy.Position = point with { Y = Terrain.HeightAt(point) };
        copy.Rotation *= Quaternion.Euler(turn);
        copy.LocalScale *= Random.Range(data.ScaleMin, data.ScaleMax);
        copy.SetParent(data.Container, keepWorldPose: true);
        return true;
    }
}

namespace Bonetide.Game;

/// <summary>Lends packs of loose pieces to the few resources that are being mined.</summary>
public sealed class FracturePackProvider : TemplatePools<FracturePack>
{
    public FracturePack Get(Func<SceneObject> template) => GetInstance(template);

    public void Return(FracturePack pack)
    {
        GetPool(pack.AssociatedPrefab).Push(pack);
        pack.OnReturnToPool(Transform);
    }

    /// <summary>Makes sure that the first hit finds a pack waiting.</summary>
    public void PreLoad(Func<SceneObject> template, out int totalPieces)
    {
        var pool = GetPool(template);
        if (pool.Count == 0)
            Return(Build(template));
        totalPieces = pool.Peek().TotalPieces;
    }

    protected override FracturePack Build(Func<SceneObject> template) => new(template);
}

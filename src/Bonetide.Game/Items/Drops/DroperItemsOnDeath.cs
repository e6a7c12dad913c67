namespace Bonetide.Game;

/// <summary>Leaves a wreck and an item for each of its rules when the health on its object runs out.</summary>
public sealed class DroperItemsOnDeath : DeathListener
{
    /// <summary>Metres to either side.</summary>
    private const float BlueprintScatter = 2;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public BlueprintObjectsModel BlueprintObjectsModel { get; private set; } = null!;

    public IReadOnlyList<CellSpawnSettings> CellsSettings { get; set; } = [];

    /// <summary>The wreck, made with <see cref="DestroySound"/> where <see cref="RootObject"/> stood.</summary>
    public Func<SceneObject>? ReplacementObject { get; set; }
    public AudioID DestroySound { get; set; }
    public SceneObject RootObject
    {
        get => field ?? Object;
        set;
    }

    /// <summary>Where the items come out.</summary>
    public SceneObject DeathObjectSpawn
    {
        get => field ?? Object;
        set;
    }

    protected override void OnDeath()
    {
        if (ReplacementObject is not null)
        {
            AudioSystem.PlayOnce(DestroySound);
            Scene.Add(ReplacementObject().At(RootObject.Transform.Position, RootObject.Transform.Rotation));
        }
        foreach (var rule in CellsSettings)
        {
            if (rule.TryGenerateItem(ItemsDB.ItemDatabase, Random, out var item))
                Drop(item);
        }
    }

    private void Drop(SavableItem item)
    {
        var here = Transform.Position;
        if (item.Name == ItemNames.Blueprint)
            BlueprintObjectsModel.SpawnAtPosition(
                BlueprintObjectsModel.CountToDrop,
                here,
                here + Vector3.Up,
                BlueprintScatter
            );
        else
            ItemDropper.Drop(item, DeathObjectSpawn.Transform.Position);
    }
}

namespace Bonetide.Game;

/// <summary>Keeps the building of a site's level standing there, or its default look while it is not bought.</summary>
public sealed class ShelterController(ShelterModelID shelterModelID, ShelterView shelterView)
    : ShelterSiteComponent(shelterModelID)
{
    /// <summary>Another building, or the default look, has been placed.</summary>
    public event Action? OnPlace;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public required Func<SceneObject> Default { get; set; }
    public required IReadOnlyList<Func<ShelterLevelView>> Levels { get; set; }

    /// <summary>None while the default look is shown.</summary>
    public ShelterLevelView? ViewLevelCurrent { get; private set; }
    public SceneObject? ViewObjctCurrent { get; private set; }

    protected override void OnEnable()
    {
        ShelterModel.OnBuy += PlaceLevel;
        ShelterModel.OnPreUpgrade += ChangeLevel;
        ShelterModel.OnDeath += PlaceDefault;
    }

    protected override void OnFirstFrame()
    {
        if (IsBuyed)
            PlaceLevel();
        else
            PlaceDefault();
    }

    protected override void OnDisable()
    {
        ShelterModel.OnBuy -= PlaceLevel;
        ShelterModel.OnPreUpgrade -= ChangeLevel;
        ShelterModel.OnDeath -= PlaceDefault;
    }

    private void PlaceDefault() => Place(Default());

    private void PlaceLevel()
    {
        var building = Levels[ShelterModel.Level]();
        Place(building.Object);
        ShelterModel.SetLevelData(building.ContainerTarget.Position);
    }

    private void ChangeLevel()
    {
        var before = ViewLevelCurrent!.Health;
        PlaceLevel();
        var after = ViewLevelCurrent.Health;
        after.SetHealth(before.Health / before.HealthMax * after.HealthMax);
    }

    private void Place(SceneObject look)
    {
        if (ViewLevelCurrent is { } building)
            ReleaseRecords(building);
        ViewObjctCurrent?.SetActive(false);
        ViewObjctCurrent?.Destroy();
        ViewObjctCurrent = shelterView.Container.Object.AddChild(look);
        ViewLevelCurrent = look.Get<ShelterLevelView>();
        OnPlace?.Invoke();
    }

    // All levels share their record ids, so the next building loads what this one leaves on disk.
    private void ReleaseRecords(ShelterLevelView building)
    {
        // A dead building's health deletes its own record.
        if (!building.Health.IsDead)
            Release(building.Health);
        // A box that was not opened in this run has nothing in memory, and would write emptiness over its save.
        if (building.Box.IsOpened)
            Release(building.Box);
    }

    private void Release(IData owner)
    {
        foreach (var record in owner.Uniques)
        {
            // One that could not be written stays queued for the next save.
            if (StorageModel.Save(record))
                StorageModel.Untracking(record);
        }
    }
}

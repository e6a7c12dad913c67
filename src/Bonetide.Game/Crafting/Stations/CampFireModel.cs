namespace Bonetide.Game;

/// <summary>Cooks meat and fish; it burns the frame's fuel first, and its boost only runs down while it burns.</summary>
public sealed class CampFireModel : FireStationModel
{
    private readonly Data _data = new() { UUID = "CampFire" };

    /// <summary>A unit that had a result, by the result's name and count.</summary>
    public event CookItem? OnCook;

    public override StationProcess Process => StationProcess.CampFire;
    public override bool HasOwnBoostTick => false;
    protected override FireStationData FireData => _data;
    protected override bool AnnouncesUnchangedState => true;

    public void OnUpdate(float deltaTime)
    {
        if (IsFire && BurnFuel(deltaTime))
            ProcessCells(deltaTime);
        if (IsBoost)
            BoostProcessing(deltaTime);
    }

    public void CookingProcess(CellModel cell, float deltaTime) => ProcessCell(cell, deltaTime);

    public override void Work(float deltaTime) => OnUpdate(deltaTime);

    // What the last step went past zero is not lost to the next unit.
    protected override float NextUnitTime(ItemProperty.Float time) => time.Default - time.Current;

    protected override void OnUnitFinished(ItemData result, int count) => OnCook?.Invoke(result.Name, count);

    public sealed class Data : FireStationData;
}

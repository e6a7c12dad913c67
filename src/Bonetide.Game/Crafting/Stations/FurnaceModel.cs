namespace Bonetide.Game;

/// <summary>Melts ore and scrap; it works its cells before it burns the frame's fuel.</summary>
public sealed class FurnaceModel : FireStationModel
{
    private readonly Data _data = new() { UUID = "Furnace" };

    public override StationProcess Process => StationProcess.Furnace;
    protected override FireStationData FireData => _data;

    public void FireProcessing(float deltaTime)
    {
        ProcessCells(deltaTime);
        BurnFuel(deltaTime);
    }

    public void CookingProcess(CellModel cell, float deltaTime) => ProcessCell(cell, deltaTime);

    public override void Work(float deltaTime) => FireProcessing(deltaTime);

    /// <summary>A boost bought while one runs ends the old one first.</summary>
    public override void Boost()
    {
        if (IsBoost)
            RaiseEndBoost();
        base.Boost();
    }

    public sealed class Data : FireStationData;
}

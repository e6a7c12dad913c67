/*
 * Keeps the loom's on/off flag in its saved record and leaves the rest to the shared station code.
 * SetWeave goes through SetOn, which writes the flag and then raises the change event, while Work
 * counts down the weaving time of the cells.
 */
namespace Bonetide.Game;

/// <summary>Weaves cane and leather; it needs no fuel and never stops by itself.</summary>
public sealed class LoomModel : StationModel
{
    private readonly Data _data = new() { UUID = "Loom" };

    public event Action? OnChangeWeaveState
    {
        add => OnChangeState += value;
        remove => OnChangeState -= value;
    }

    public bool IsWeave
    {
        get => _data.IsWeave;
        // Marks the record changed even when the value stays the same, but raises no event;
        // listeners hear of a switch only through SetOn.
        set
        {
            _data.IsWeave = value;
            _data.ChangeData();
        }
    }

    public override bool IsOn
    {
        get => IsWeave;
        protected set => IsWeave = value;
    }

    public override StationProcess Process => StationProcess.Loom;
    protected override StationData StationRecord => _data;

    public void SetWeave(bool isWeave) => SetOn(isWeave);

    public void WeaweProcessing(float deltaTime) => ProcessCells(deltaTime);

    public void WeavingProcess(CellModel cell, float deltaTime) => ProcessCell(cell, deltaTime);

    public override void Work(float deltaTime) => WeaweProcessing(deltaTime);

    public sealed class Data : StationData
    {
        public bool IsWeave;
    }
}

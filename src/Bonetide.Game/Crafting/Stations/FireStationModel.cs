namespace Bonetide.Game;

/// <summary>A station that burns fuel from its own cells while it works, and goes out when the fuel is gone.</summary>
public abstract class FireStationModel : StationModel
{
    /// <summary>Fuel units burnt per second.</summary>
    public float FuelPerSeconds { get; set; } = 1;

    public bool IsFire
    {
        get => FireData.IsFire;
        set => FireData.Change(ref FireData.IsFire, value);
    }

    public float FuelAmount
    {
        get => FireData.FuelAmount;
        set => FireData.Change(ref FireData.FuelAmount, value);
    }

    public override bool IsOn
    {
        get => IsFire;
        protected set => IsFire = value;
    }

    protected abstract FireStationData FireData { get; }
    protected sealed override StationData StationRecord => FireData;

    public event Action? OnChangeFireState
    {
        add => OnChangeState += value;
        remove => OnChangeState -= value;
    }

    public void SetFire(bool isFire) => SetOn(isFire);

    /// <summary>Seconds that the fire burns on, with the fuel in it and in its cells.</summary>
    public float BurnSecondsLeft()
    {
        var fuel = MathF.Max(0, FuelAmount);
        var cells = ItemsContainer.Cells;
        for (var cellId = 0; cellId < cells.Count; cellId++)
        {
            if (cells[cellId].Item is { Count: > 0 } item && item.GetProperty(ItemPropertyNames.IsFuel) is { } value)
                fuel += value.Float.Default * item.Count;
        }
        return fuel / FuelPerSeconds;
    }

    /// <summary>Burns one fuel item from the first cell that holds one.</summary>
    public bool TryAddFuel()
    {
        var cells = ItemsContainer.Cells;
        for (var cellId = 0; cellId < cells.Count; cellId++)
        {
            if (
                cells[cellId].Item is not { Count: > 0 } item
                || item.GetProperty(ItemPropertyNames.IsFuel) is not { } fuel
            )
                continue;
            item.AdjustCount(-1);
            FuelAmount += fuel.Float.Default;
            return true;
        }
        return false;
    }

    /// <summary>Burns this frame's fuel; false once the fire has gone out.</summary>
    protected bool BurnFuel(float deltaTime)
    {
        FuelAmount -= FuelPerSeconds * deltaTime;
        if (FuelAmount <= 0 && !TryAddFuel())
        {
            // A fire that went out in frames it made up burnt nothing in those after.
            FuelAmount += FramesPast(-FuelAmount, FuelPerSeconds);
            SetFire(false);
        }
        return IsFire;
    }
}

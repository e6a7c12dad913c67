namespace Bonetide.Game;

/// <summary>What a station that burns saves besides its cells and boost.</summary>
public abstract class FireStationData : StationData
{
    /// <summary>Fuel units left; a little below 0 for the rest of the frame before a fuel item is burnt.</summary>
    public float FuelAmount;
    public bool IsFire;
}

namespace Bonetide.Game;

/// <summary>What every station saves: its cells and its boost.</summary>
public abstract class StationData : DataBase
{
    /// <summary>Seconds of boost left; 0 means none.</summary>
    public float BoostRemainingTime;
    public ItemsContainer ItemsContainer = new();
}

namespace Bonetide.Game;

/// <summary>Announces destroyed world objects, and who destroyed them.</summary>
public sealed class StatisticWorldObjectsNodel : Component
{
    public event Action<TargetID, WorldObjectID>? OnKill;

    public void Kill(TargetID targetID, WorldObjectID worldObjectID) => OnKill?.Invoke(targetID, worldObjectID);
}

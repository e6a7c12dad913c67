namespace Bonetide.Game;

/// <summary>The parts of a station's object that show it at work, and where its sound and spilled results go.</summary>
public abstract class StationObjectView : Component
{
    public Transform DropItemSpawnPoint { get; set; } = null!;
    public Transform ContainerAudio { get; set; } = null!;

    /// <summary>Shows the station burning or weaving, or at rest.</summary>
    public abstract void ShowWorking(bool isWorking);
}

namespace Bonetide.Game;

/// <summary>The root of one level's building.</summary>
public sealed class ShelterLevelView : Component
{
    /// <summary>The point that the undead attack.</summary>
    public required Transform ContainerTarget { get; set; }
    public required BuildingHealthModel Health { get; set; }
    public required LootObject Box { get; set; }
}

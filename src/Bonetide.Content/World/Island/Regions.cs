namespace Bonetide.Content;

/// <summary>The parts of the island that things are spread over.</summary>
public static class Regions
{
    public static Region Island => new(IslandShape.Center, 230);

    /// <summary>Within sight of the start.</summary>
    public static Region Cove => new(IslandShape.StartPoint, 45);
    public static Region CoveGrove => new(new(262, 168), 36);
    public static Region EastGrove => new(new(432, 225), 45);
    public static Region NorthGrove => new(new(205, 415), 48);
    public static Region Forest => new(new(210, 285), 78);
    public static Region Meadow => new(new(308, 238), 46);
    public static Region NorthMeadow => new(new(290, 410), 52);

    /// <summary>Both terraces and the scree under the cliffs.</summary>
    public static Region Height => new(Landmarks.Beacon, 78);

    public static IReadOnlyList<Region> PalmGroves { get; } = [CoveGrove, EastGrove, NorthGrove];
    public static IReadOnlyList<Region> Meadows { get; } = [Meadow, NorthMeadow];
}

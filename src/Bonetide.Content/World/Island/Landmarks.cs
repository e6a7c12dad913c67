namespace Bonetide.Content;

/// <summary>The island's named places, as x and z.</summary>
public static class Landmarks
{
    /// <summary>Metres of level ground around the shelter site, in which nothing else is placed.</summary>
    public const float ShelterRadius = 20;

    /// <summary>Degrees; a thing on the shelter site with this yaw has its front toward the start.</summary>
    public const float ShelterYaw = 230;

    /// <summary>The middle of the bay that the player is washed up in.</summary>
    public static Vector2 Cove => new(300, 112);
    public static Vector2 ShelterSite => new(328, 178);

    /// <summary>The ruined tower on the summit.</summary>
    public static Vector2 Beacon => new(372, 335);

    /// <summary>Where the one walkable way up the height begins.</summary>
    public static Vector2 SpurFoot => new(288, 290);

    /// <summary>In the water off the cove's western headland.</summary>
    public static Vector2 SeaArch => new(274, 76);

    /// <summary>The giant in the heart of the forest.</summary>
    public static Vector2 ElderTree => new(212, 288);

    /// <summary>The ring of stones in the northern meadow.</summary>
    public static Vector2 StoneCircle => new(280, 405);

    /// <summary>The skeleton on the south-eastern beach.</summary>
    public static Vector2 WhaleBones => new(418, 168);

    /// <summary>The ground that the landmarks and the start need for themselves.</summary>
    public static IReadOnlyList<Region> Clearings { get; } =
    [
        new(ShelterSite, ShelterRadius),
        new(IslandShape.StartPoint, 3),
        new(Beacon, 6),
        new(ElderTree, 8),
        new(StoneCircle, 11),
        new(WhaleBones, 12),
    ];

    public static Vector3 OnGround(this Vector2 point) => IslandGround.Field.PointAt(point.X, point.Y);
}

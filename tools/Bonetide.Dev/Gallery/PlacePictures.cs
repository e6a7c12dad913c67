/*
 * Lists the outdoor pictures, each of them a recipe that runs only when its Take is called. Most
 * entries go through Seen, which turns two ground points and a height into the camera's position
 * and its target; the overview and the night view hand Film their own coordinates. All are built
 * with Picture.World, so they are shot without the UI.
 */
namespace Bonetide.Dev;

/// <summary>The island's places from the player's eye, and the whole of it from above.</summary>
public static class PlacePictures
{
    /// <summary>
    /// Added at the viewpoint only. The target's height comes from each entry, so a change here
    /// moves the camera and not what it aims at.
    /// </summary>
    private const float EyeHeight = 1.7f;

    /// <summary>
    /// Seen puts "place-" before its name, so "cove" becomes place-cove; entries that call
    /// Picture.World directly must write the prefix themselves.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Picture.World("place-overview", game => game.Film(new(300, 190, 40), new(300, 10, 250))),
            Seen("start", IslandShape.StartPoint, Landmarks.Beacon, 0),
            Picture.World(
                "place-beacon-by-night",
                game => game.AtHour(23).Film(new(322, 17, 215), Landmarks.Beacon.OnGround())
            ),
            Seen("cove", new(316, 166), Landmarks.SeaArch, 8),
            Seen("beach", new(332, 134), new(270, 165), 5),
            Seen("grove", new(285, 185), new(240, 150), 7),
            Seen("meadow", new(322, 222), Landmarks.ElderTree, 5),
            Seen("forest", new(250, 265), Landmarks.ElderTree, 9),
            Seen("spur", new(335, 316), Landmarks.Beacon, 8),
            Seen("summit", new(372, 307), Landmarks.Cove, 10),
            Seen("cliffs", new(352, 245), Landmarks.Beacon, 0),
            Seen("stone-circle", new(275, 380), Landmarks.StoneCircle, 3),
            Seen("whale-bones", Landmarks.WhaleBones + new Vector2(-9, 16), Landmarks.WhaleBones, 3),
        ];

    /// <summary>Looks at a point so many metres above the ground of a place.</summary>
    private static Picture Seen(string name, Vector2 from, Vector2 place, float height) =>
        Picture.World(
            $"place-{name}",
            game => game.Film(from.OnGround() + Vector3.Up * EyeHeight, place.OnGround() + Vector3.Up * height)
        );
}
